namespace Veltrane.Game.Panels;

/// <summary>The ways out of a race that has ended. Each settles it first.</summary>
internal static class RaceExit
{
    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    private static ShengYaMgrData Career => ShengYaMgrData.Inst;

    /// <summary>Makes a button settle the race, take one of these ways and close its panel.</summary>
    public static void Wire(UIPanel panel, Button button, Action way) => button.AddAudioListener(() =>
    {
        Player.SettleOwedRace();
        way();
        panel.CloseSelf();
    });

    public static void ToGarage() => Player.EnterMainScene();

    public static void ToUpgrades()
    {
        ToGarage();
        Player.IsShowReft = true;
    }

    /// <summary>The same race again; in the career the same stage, even if winning it has opened the next.</summary>
    public static void Again()
    {
        Career.curShengYaGuanQiaId = Career.lastShengYaGuanQiaId;
        Career.ReSetRelayRaceLiveTime(false);
        RoadLineMgr.Required.StartRace();
    }

    /// <summary>Straight into the highest stage that is open.</summary>
    public static void ToNextStage()
    {
        var stage = table_shengya.Require(Player.CurPlayerShengYaID);
        Career.type = RaceMode.Career;
        Career.curShengYaGuanQiaId = stage.id;
        Log.Info("enter next lv {0}".Format(stage.id));
        Career.ReSetRelayRaceLiveTime(false);
        Player.LineEnterGame(JyvSceneMgr.RaceScene(stage.map), false);
        AnalyticsLogger.Current.Event("enter map{0}".Format(stage.id));
    }
}
