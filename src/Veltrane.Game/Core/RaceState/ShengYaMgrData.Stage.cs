namespace Veltrane.Game.Core;

// A career stage from its start, past its checkpoints, to its win.
public sealed partial class ShengYaMgrData
{
    /// <summary>What the analytics call the current race.</summary>
    public string RecordedName => type switch
    {
        RaceMode.Career => lastShengYaGuanQiaId.ToString(),
        RaceMode.Endless => "endless",
        _ => "speed",
    };

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>In the career, readies the current stage: its record, its full time and no checkpoint passed.</summary>
    public void ReSetRelayRaceLiveTime(bool isRelife = false)
    {
        if (type != RaceMode.Career)
            return;
        lastShengYaGuanQiaId = curShengYaGuanQiaId;
        tb = table_shengya.Require(curShengYaGuanQiaId);
        StartRaceTime = RelayRaceLiveTime = MaxRaceTime = tb.StartRaceTime;
        (RaceParaCount, MaxRaceLength) = (tb.RaceParaCount, tb.RaceDistance);
        (curAddTimeCount, isSuck, isUpdate) = (0, false, true);
    }

    /// <summary>A frame of a stage: moves the progress bar, counts a checkpoint, and sees whether the goal is met.</summary>
    public void AddMaxRaceTime()
    {
        var stage = tb ??= table_shengya.Require(curShengYaGuanQiaId);
        float distance = Player.XingShiLiCheng;
        UIMgr.GetPanel<W_GameIn>()?.CarSlider.Value = distance / MaxRaceLength;
        if (RaceDanWeiLength * (curAddTimeCount + 1) < distance && ++curAddTimeCount < RaceParaCount)
        {
            JyvTool.Inst.SendTipMsg("{0}s".Format(stage.AddTime));
            MaxRaceTime += stage.AddTime;
        }
        if (isUpdate && (stage.type == StageGoal.Overtakes ? Player.ChaoCheCount >= stage.OverTakeNum : distance > MaxRaceLength))
            TaskSuck();
    }

    /// <summary>Ends the stage as won: the car rolls on down an empty road while the picture fades to the result.</summary>
    public void TaskSuck()
    {
        (isSuck, isUpdate) = (true, false);
        CarLineMgr.Required.IsYaoGanUpdate = false;
        RoadLineMgr.Inst?.DisAllAI();
        UIMgr.OpenPanel<W_Black>(new W_BlackData { action = ShowWin });
    }

    // The result knows a first win by the next stage being still locked, so it opens before the unlock is stored.
    private void ShowWin()
    {
        Player.PauseGame(true);
        lastShengYaGuanQiaId = curShengYaGuanQiaId;
        bool firstWin = curShengYaGuanQiaId == Player.CurPlayerShengYaID;
        if (firstWin)
            curShengYaGuanQiaId++;
        UIMgr.OpenPanel<W_GameSuck>();
        if (firstWin)
            Player.CurPlayerShengYaID = curShengYaGuanQiaId;
    }
}
