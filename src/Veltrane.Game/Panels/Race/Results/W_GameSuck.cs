namespace Veltrane.Game.Panels;

/// <summary>
/// The result of a race: its figures and what each is worth. It keeps the records and pays a career stage's reward;
/// the race's own coins are paid on leaving <see cref="W_GameSuck_2"/>, to which it leads.
/// </summary>
public sealed partial class W_GameSuck : UIPanel<W_GameSuckData>
{
    public const string VictoryLook = "victory", FailLook = "fail", DefaultLook = "default";

    private const string ReviewPage = "https://{0}/WebObjects/MZStore.woa/wa/viewContentsUserReviews"
        + "?id={1}&pageNumber=0&sortOrdering=2&type=Purple+Software&mt=8";

    public Button Main_Button, Comment_Button, Restart_Button, next_Button, upgrad_Button, Watch_Button;
    public Text Text_Main, Text_Restart, Text_next, Text_upgrad, Text_Double, Text_DoubleBack;
    public Text Text_GameOver, Text_Money, Text_MoneyValue, Text_Total, t_totalCoin;

    /// <summary>Why an online race ended early: the room, and the server that held it, went away.</summary>
    public Text Text_RoomLost;
    public Entity victoryImage, FailImage;

    /// <summary>Overtakes: the caption, their number, the points for each, and the score.</summary>
    public Text Text_Chaoche, Text_ChaocheValue, Text_ChaocheValue_jifen, t_chaoCheSet;

    /// <summary>Distance: the caption, the kilometres and their worth.</summary>
    public Text Text_Mileage, Text_MileageValue, t_chaochelichengSet;

    /// <summary>Time: the caption, the seconds and their worth.</summary>
    public Text Text_Tame, Text_TameValue, t_xingshishijianSet;

    /// <summary>Two-way traffic: the caption, the bonus and its percentage.</summary>
    public Text Text_Reverse, Text_ReverseValue, t_fanxiangjiaC;

    private bool recorded;

    /// <summary>Plays one of the panel's three looks.</summary>
    public void SetAniTrigger(string name) => Entity.Require<Timeline>().Play(name);

    protected override void InitUI(IUIData? uiData)
    {
        next_Button.AddAudioListener(GoOn);
        RaceExit.Wire(this, Main_Button, RaceExit.ToGarage);
        RaceExit.Wire(this, Restart_Button, RaceExit.Again);
        RaceExit.Wire(this, upgrad_Button, RaceExit.ToUpgrades);
        Comment_Button.AddAudioListener(OpenReviewPage);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        UIMgr.ClosePanel<W_GameFail>();
        jyvAudioMgr.Required.PauseLoopAudio();
        if (!recorded)
            Record();
        ShowCaptions();
        ShowFigures();
        ShowRecords();
        ShowCoins();
        Player.PauseGame(true);
        shengya.Active = Main_Button.Shown = Restart_Button.Shown = false;
        Watch_Button.Shown = Comment_Button.Shown = upgrad_Button.Shown = false;
        next_Button.Shown = true;
    }

    protected override void OnHide()
    {
        Player.PauseGame(false);
        ADSMgr.Required.CloseBanner();
    }

    private static void OpenReviewPage()
    {
        var build = BuildSettings.Current;
        string address = ReviewPage.Format(build.StoreHost, Uri.EscapeDataString(build.StoreId));
        if (Uri.TryCreate(address, UriKind.Absolute, out var page))
            World.Current.Require<IHostShell>().OpenLink(page);
    }

    private static void Report(bool passed)
    {
        AnalyticsLogger.Current.PassFail(passed);
        AnalyticsLogger.Current.SubLevelEnd(ShengYaMgrData.Inst.RecordedName);
    }

    /// <summary>All that a result changes, done once however often the panel is opened or refreshed.</summary>
    private void Record()
    {
        recorded = true;
        Player.OweSettlement();
        KeepRecords();
        var mode = ShengYaMgrData.Inst.type;
        LvInfo.Active = mode == RaceMode.Career;
        if (mode == RaceMode.Career)
        {
            var outcome = AwardStage();
            SetAniTrigger(outcome.Won ? VictoryLook : FailLook);
            Report(outcome.Won);
        }
        else if (mode != RaceMode.Online)
        {
            SetAniTrigger(DefaultLook);
            Report(passed: true);
        }
    }

    private void ShowCaptions()
    {
        Text_upgrad.SetTip(TipId.Upgrade);
        Text_GameOver.SetTip(TipId.RaceOver);
        Text_Chaoche.SetTip(TipId.Overtakes);
        Text_Mileage.SetTip(TipId.Distance);
        Text_Tame.SetTip(TipId.RaceTime);
        Text_Money.SetTip(TipId.Coins);
        Text_Main.SetTip(TipId.BackToGarage);
        Text_Restart.SetTip(TipId.Restart);
        Text_Reverse.SetTip(TipId.TwoWay);
        Text_Total.SetTip(TipId.Total);
        Text_Double.SetTip(TipId.DoubleReward);
        Text_DoubleBack.SetTip(TipId.DoubleReward);
        Text_shengya_title.SetTip(TipId.StageReward);
        Text_next.SetTip(TipId.Next);
        Text_RoomLost.Shown = Player.IsInNetSceneError;
        Text_RoomLost.SetTip(TipId.RoomLost);
    }

    private void ShowFigures()
    {
        var (kilometres, seconds) = (Player.XingShiLiCheng, Player.XingShiShiJian);
        Text_ChaocheValue.SetNumber(Player.ChaoCheCount);
        Text_ChaocheValue_jifen.Value = "X {0}".Format(Player.CurCarTable.score);
        t_chaoCheSet.Value = Player.BenChangJiFen.ToText();
        Text_MileageValue.SetNumber((int)kilometres);
        t_chaochelichengSet.Value = Rounded(kilometres * table_setting.Value(SettingId.PointsPerKilometre));
        Text_TameValue.Value = Rounded(seconds % 60000);
        t_xingshishijianSet.Value = Rounded(seconds * table_setting.Value(SettingId.PointsPerSecond));
        // The race's coins already hold the bonus.
        Text_ReverseValue.Value = Rounded(Player.IsNiXiang ? Player.BenChangCoin / 1.1f * 0.1f : 0);
        t_fanxiangjiaC.Value = Player.IsNiXiang ? "+10%" : "+0%";

        static string Rounded(float value) => MathF.Round(value, MidpointRounding.AwayFromZero).ToText();
    }

    // The same figure that the next panel multiplies and that leaving it pays, whether the race was won or lost.
    private void ShowCoins()
    {
        int coins = Player.BenChangCoin;
        Text_MoneyValue.Value = coins + DescribeStageReward();
        t_totalCoin.SetNumber(coins + (Outcome?.CoinsPaid ?? 0));
    }

    private void GoOn()
    {
        UIMgr.OpenPanel<W_GameSuck_2>();
        AnnounceNewLevel();
        CloseSelf();
    }
}
