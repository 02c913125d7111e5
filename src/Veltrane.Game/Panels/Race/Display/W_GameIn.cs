namespace Veltrane.Game.Panels;

/// <summary>The head-up display of a race. This file fits it to the mode; the others hold controls and read-outs.</summary>
public sealed partial class W_GameIn : UIPanel<W_GameInData>
{
    /// <summary>The banner with the stage's name and goal. It slides away by itself.</summary>
    public Entity Tip;

    public Text LevelText, LevelInfoText;
    public Button Pause_Button;

    /// <summary>The progress bar with its row of flags.</summary>
    public Entity TimeMatch, Background;

    /// <summary>The pattern of a flag.</summary>
    public Image qiziManager;

    public Slider CarSlider;

    /// <summary>Holds the rows of the live ranking.</summary>
    public Image RankingGroup;

    /// <summary>Fades the whole display.</summary>
    public Opacity Fade;

    private static ShengYaMgrData Race => ShengYaMgrData.Inst;

    // It follows only the countdown, which has nothing to press, and its pedals must work from the green light on.
    protected override bool AnswersAtOnce => true;

    /// <summary>Shows the goal's text in every mode but the endless one.</summary>
    public void shut() => overCountCar.Shown = Race.type != RaceMode.Endless;

    /// <summary>Shows the live ranking of an online race.</summary>
    public void InitGameInNetRank() =>
        RankRow.Fill(RankingGroup.Entity, GameInItem.NAME, NetRankInfo.Ranked(VeltraneMgr.Required.netRankList.Values));

    // The display makes way for the result, round whose card it would peep out; the wheel follows the steering.
    protected override void OnAfterFrame()
    {
        Fade.Alpha = UIMgr.GetPanel<W_GameSuck>() is null && UIMgr.GetPanel<W_GameSuck_2>() is null ? 1 : 0;
        TurnWheel();
    }

    protected override void InitUI(IUIData? uiData)
    {
        Pause_Button.AddAudioListener(Pause);
        WireControls();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        bool online = Race.type == RaceMode.Online;
        if (Race is { type: RaceMode.Career, tb: { } stage })
        {
            ShowStage(stage);
        }
        else
        {
            distanceOrCount.Shown = overCounttime.Shown = Tip.Active = false;
            TimeMatch.Active = online && Player.curLobbyName.IsDistanceRace();
        }
        if (online)
            PlantFlags(1);
        if (Player.IsNetModel)
        {
            VeltraneMgr.Required.UpRankData();
            ShowLable();
        }
        ShowControls();
        ResetReadouts();
        Pause_Button.Shown = !online;
        RankingGroup.Shown = online;
    }

    private static void Pause()
    {
        UIMgr.OpenPanel<W_Pause>()?.Entity.BringToFront();
        ADSMgr.Required.ShowReardAd(ADType._Banner);
    }

    private void ShowStage(table_shengya stage)
    {
        distanceOrCount.Shown = stage.type != StageGoal.Time;
        TimeMatch.Active = stage.type != StageGoal.Overtakes;
        overCounttime.Shown = Tip.Active = true;
        LevelText.Value = "{0}:{1}".Format(table_tips.GetNameI18(TipId.Mission), stage.id);
        LevelInfoText.Value = stage.GoalText;
        PlantFlags(Race.RaceParaCount);
    }

    /// <summary>Shows the banner and the frames of an online race.</summary>
    private void ShowLable()
    {
        distanceOrCount.Shown = Tip.Active = true;
        overCounttime.Shown = !Player.curLobbyName.IsDistanceRace();
        LevelText.Value = table_tips.GetNameI18(TipId.OnlineRace);
        LevelInfoText.Value = table_tips.GetNameI18(TipId.OnlineGoal);
    }

    // The first flag is the finish; the checkpoints follow it, backwards along the bar.
    private void PlantFlags(int count)
    {
        Background.DestroyChildren();
        for (int i = 0; i < count; i++)
        {
            var flag = qiziManager.Entity.Copy(Background);
            flag.Active = true;
            if (i > 0)
                flag.Require<Image>().Color = Rgba.Green;
        }
    }
}
