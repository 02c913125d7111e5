namespace Veltrane.Game.Online;

/// <summary>The final ranking of an online race; a ranked one adds the tier badge that gives the winner a star.</summary>
public sealed class W_NetworkRank : UIPanel<W_NetworkRankData>
{
    private const float BadgeDrop = 200;
    private const float SecondsBeforeStar = 1.5f;

    public Button next_Button;

    /// <summary>Holds the rows.</summary>
    public Entity items;

    /// <summary>Holds the tier badge.</summary>
    public Entity rankTs;

    private chengjiuItem? badge;
    private Routine? starDue;

    public void ShutData(IEnumerable<NetRankInfo> list) => RankRow.Fill(items, nameof(NetRankItem), NetRankInfo.Ranked(list));

    protected override void InitUI(IUIData? uiData) => next_Button.AddAudioListener(GoOn);

    protected override void OnOpen(IUIData? uiData)
    {
        jyvAudioMgr.Inst?.PauseLoopAudio();
        VeltraneMgr.Required.NetRankListAddSelf();
        ShutData(VeltraneMgr.Required.netRankList.Values);
        if (badge is null && Player.IsNetModel && !JyvSceneMgr.Inst.IsCheKu() && Player.curNetworkRoom == NetworkRoom.RANKING)
            ShowBadge();
    }

    private void ShowBadge()
    {
        var entity = rankTs.AddItem(nameof(chengjiuItem));
        Tween.Value(entity, 0, 360, 1, yaw => entity.LocalAngles = new Vector3(0, yaw, 0));
        entity.TweenLocalY(entity.LocalPosition.Y - BadgeDrop, 1);
        badge = entity.Require<chengjiuItem>();
        badge.InitStar(Player.PaiWeiUserLv % VeltraneMgrData.LevelsPerTier, _ani: false);
        starDue = this.After(SecondsBeforeStar, badge.ShutStar);
    }

    private void GoOn()
    {
        // A winner who presses on quickly has still won.
        if (starDue is { IsRunning: true })
            badge!.ShutStar();
        CloseSelf();
        UIMgr.ClosePanel<W_GameSuck>();
        UIMgr.OpenPanel<W_GameSuck>();
    }
}
