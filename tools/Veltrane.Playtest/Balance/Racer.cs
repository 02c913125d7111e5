using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>Takes the bot from the garage through a race and back, by the player's buttons. It never revives.</summary>
internal sealed class Racer(Driver game)
{
    private const float LongestRace = 900;

    /// <summary>What a player spends on a page before pressing on.</summary>
    private const float ReadingSeconds = 2;

    private const string Modes = "W_SelectMode/ModeList";

    private static ShengYaMgrData Career => ShengYaMgrData.Inst;

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>Drives the highest stage that is open.</summary>
    public Attempt DriveStage() => Drive($"{Modes}/#0/btn", "W_Map/PlayButton");

    /// <summary>Drives an endless race on the first map until the first crash.</summary>
    public Attempt DriveEndless() => Drive($"{Modes}/#1/btn", "W_SelectLevel/Button_Play");

    /// <summary>Drives a speed race on the first map until the first crash.</summary>
    public Attempt DriveSpeed() => Drive($"{Modes}/#2/btn", "W_SelectLevel/Button_Play");

    private Attempt Drive(params string[] buttons)
    {
        var (started, purse) = (Clock.Time, Player.UserCoin);
        Press(["W_DownUI/StartButton", .. buttons]);
        var (crashes, wasHit, secondsLeft) = (0, false, float.MaxValue);
        game.Drive(true);
        game.Until(Watch, "the race did not end", LongestRace);
        game.Drive(false);
        var (won, overtakes, kilometres, seconds) =
            (Career.isSuck, Player.ChaoCheCount, Player.XingShiLiCheng, Player.XingShiShiJian);
        if (game.Shown("W_GameFail"))
            Press("W_GameFail/Cancel_Button");
        Press("W_GameSuck/next_Button", "W_GameSuck_2/Main_Button");
        game.Wait(ReadingSeconds);
        return new Attempt(
            won, secondsLeft, crashes, overtakes, kilometres, seconds, Player.UserCoin - purse, (Clock.Time - started) / 60);

        bool Watch()
        {
            bool isHit = CarLineMgr.Required.IsHit;
            crashes += isHit && !wasHit ? 1 : 0;
            wasHit = isHit;
            secondsLeft = MathF.Min(secondsLeft, Career.RelayRaceLiveTime);
            return UIMgr.GetPanel<W_GameSuck>() is not null || UIMgr.GetPanel<W_GameFail>() is { Shown: true };
        }
    }

    private void Press(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Wait(ReadingSeconds);
            game.ClickPastNotices(button);
        }
    }
}
