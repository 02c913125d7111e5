namespace Veltrane.Game.Panels;

/// <summary>The career's page: a map of the stages, and beside it the chosen stage with its play button.</summary>
public sealed class W_Map : UIPanel<W_MapData>
{
    public override TipId? PageTitle => TipId.SelectTrack;

    public Text TitleText, PlayText, MissionCount, MissionInfo, earnText, roadInfo;
    public Image SceneImage, rewardimg, roadImage;
    /// <summary>Close and play; a room's <c>NetPlayerCell.closeButton</c>, small c, sends a player out.</summary>
    public Button CloseButton, PlayButton;

    /// <summary>The highest stage unlocked; the last one once the career is complete.</summary>
    public static int CurrentStage => Math.Clamp(Player.CurPlayerShengYaID, table_shengya.FirstStageId, table_shengya.Count);

    /// <summary>Shows a stage's details.</summary>
    public void SetMainInfo(int _id)
    {
        MissionCount.Value = "{0}:{1}".Format(table_tips.GetNameI18(TipId.Mission), _id);
        if (table_shengya.Get(_id) is not { } stage)
            return;
        MissionInfo.Value = stage.GoalText;
        SceneImage.SetPicture($"map{stage.map}");
        roadImage.SetPicture(stage.IsTwoWay ? "shuangxiang" : "danxiang");
        roadInfo.SetTip(stage.IsTwoWay ? TipId.TwoWay : TipId.OneWay);
        bool paysCoins = stage.RewardType == Currency.Coins;
        rewardimg.SetPicture(paysCoins ? "gold2" : "ZuanShi");
        earnText.SetNumber(paysCoins ? stage.RewardCoin : stage.RewardZuan);
    }

    protected override void InitUI(IUIData? uiData)
    {
        PlayButton.AddAudioListener(Play);
        CloseButton.AddAudioListener(UIMgr.ClosePopPanel);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TitleText.SetTip(TipId.CareerMap);
        PlayText.SetTip(TipId.Start);
        ShengYaMgrData.Inst.curShengYaGuanQiaId = CurrentStage;
        SetMainInfo(CurrentStage);
        // A page that is opened again must not go on pointing at another stage than the one it would start.
        if (Entity.AllInChildren<LevelItem>(includeHidden: true).Find(marker => marker.isActiveLevel) is { } current)
            current.sceneManager!.OnButtonClick(current.Entity);
    }

    private static void Play()
    {
        var career = ShengYaMgrData.Inst;
        career.type = RaceMode.Career;
        career.ReSetRelayRaceLiveTime(false);
        Player.LineEnterGame(JyvSceneMgr.RaceScene(career.tb!.map), isNet: false);
        AnalyticsLogger.Current.Event($"enter map{career.tb.id}");
    }
}
