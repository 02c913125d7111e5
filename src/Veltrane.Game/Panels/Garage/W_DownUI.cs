namespace Veltrane.Game.Panels;

/// <summary>The garage's home page: browses the cars, sells them, and leads to the race and the other pages.</summary>
public sealed partial class W_DownUI : UIPanel<W_DownUIData>
{
    private const int StepsToFullUpgrade = 10;
    private const int FramesBeforeUpgradeView = 10;

    public Button StartButton, Buy_Button, LeftButton, RightButton, UpgradeButton, AchievementButton, RankingButton;
    public Text Text_Start_1, Text_Start_2, Text_Buy, Text_Upgrade, Text_Achievement, Text_Rank, Text_MoreGame;
    public Text t_scoreTitleName, t_score, t_maxSpeedTitleName, t_maxSpeed, t_coinValue, Text_RoleTip_lv;

    /// <summary>The name of the car on show, on its card.</summary>
    public Text t_carName;
    public Image i_CoinType, redTip;

    /// <summary>Lights the start button up when the car is owned.</summary>
    public Entity StartImage;

    /// <summary>The note that covers the buy and start buttons of a car above the player's level.</summary>
    public Entity RoleTip_lv;

    /// <summary>Offers coins for a video.</summary>
    public Button MoreGameButton;

    /// <summary>The chest, there by chance, which offers diamonds for a video.</summary>
    public Button baoxiang;

    private static table_cars Car => Player.CurCarTable;

    /// <summary>Shows or hides the red dot that tells of an achievement to claim.</summary>
    public void ShutReadPoint(bool _istrue) => redTip.Shown = _istrue;

    protected override void InitUI(IUIData? uiData)
    {
        Buy_Button.AddAudioListener(() => DownBuy(true));
        StartButton.AddAudioListener(Start);
        LeftButton.AddAudioListener(() => Browse(backwards: true));
        RightButton.AddAudioListener(() => Browse(backwards: false));
        MoreGameButton.AddAudioListener(() => W_Movie.Offer(Currency.Coins));
        baoxiang.AddAudioListener(() => W_Movie.Offer(Currency.Diamonds, shown: () => baoxiang.Shown = false));
        UpgradeButton.AddAudioListener(OpenUp);
        AchievementButton.AddAudioListener(() => UIMgr.OpenPopPanel<W_Achieve>());
        RankingButton.AddAudioListener(OpenRanking);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        if (Player.IsShowReft)
        {
            this.After(FramesBeforeUpgradeView * Clock.Delta, () =>
            {
                OpenUp();
                Player.IsShowReft = false;
            });
        }
        baoxiang.Shown = Rng.Int(2, 6) == 5;
        Text_Rank.SetTip(TipId.Leaderboard);
        Text_Upgrade.SetTip(TipId.Upgrade);
        Text_Achievement.SetTip(TipId.Mission);
        Text_Start_1.SetTip(TipId.Start);
        Text_Start_2.SetTip(TipId.Start);
        Text_MoreGame.SetTip(TipId.FreeCoins);
        Text_Buy.SetTip(TipId.Buy);
        t_scoreTitleName.SetTip(TipId.Score);
        t_maxSpeedTitleName.SetTip(TipId.TopSpeedFullyUpgraded);
        IsShowGouMai();
        MakeCamPos();
        Player.CheackTask();
    }

    // The car on show can change under any page of the garage, so its name follows it.
    protected override void OnAfterFrame() => t_carName.Value = Car.name;

    private void Start()
    {
        if (Player.OwnsCar(Car.id))
            UIMgr.OpenPopPanel<W_SelectMode>();
        else
            DownBuy(false);
    }

    private static void OpenRanking()
    {
        if (BuildSettings.Current.Platform == Platform.Apple)
            Player.OpenPaiHangBang();
        else
            UIMgr.OpenPopPanel<W_Ranking>();
    }

    private static void Browse(bool backwards) => Player.LoadNextOrLastCar(backwards, _isUp: false);

    private void ShowFigures()
    {
        t_score.SetNumber(Car.score);
        t_maxSpeed.Value = (Car.maxSpeed + StepsToFullUpgrade * table_setting.Value(SettingId.SpeedPerStep)).ToText();
    }
}
