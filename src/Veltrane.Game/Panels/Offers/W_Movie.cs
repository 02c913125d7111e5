namespace Veltrane.Game.Panels;

/// <summary>Offers coins or diamonds for watching a video.</summary>
public sealed class W_Movie : UIPanel<W_MovieData>
{
    public Text nameText, t_info, T_ok, T_cancleText, diamondCountText, coinCountText;
    public Button Button_ok, Button_cancle;
    public Image diamond, coin;

    /// <summary>Opens the offer; <paramref name="shown"/> runs if it is accepted and a video is ready.</summary>
    public static void Offer(Currency type, Action? shown = null) =>
        UIMgr.OpenPanel<W_Movie>(new W_MovieData { type = type, _action = () => PlayVideo(type, shown) });

    protected override void InitUI(IUIData? uiData)
    {
        Button_ok.AddAudioListener(Accept);
        Button_cancle.AddAudioListener(CloseSelf);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        UpdateData(uiData);
        // A page that is opened from the top bar meanwhile would otherwise come to lie over an offer that is opened again.
        Entity.BringToFront();
        nameText.Value = table_tips.GetNameI18(TipId.Free) + table_tips.NameOf(mData.type);
        t_info.SetTip(TipId.VideoOffer);
        diamond.Shown = mData.type == Currency.Diamonds;
        coin.Shown = mData.type == Currency.Coins;
        diamondCountText.SetTip(TipId.DiamondsPerVideo);
        coinCountText.SetTip(TipId.CoinsPerVideo);
        T_ok.SetTip(TipId.Watch);
        T_cancleText.SetTip(TipId.Cancel);
    }

    private static void PlayVideo(Currency type, Action? shown)
    {
        if (!ADSMgr.Required.IsInitAd(ADType._rewardedVideo))
        {
            JyvTool.Inst.SendTipMsg(TipId.VideoNotReady);
            return;
        }
        Player.VideoRewardType = type;
        ADSMgr.Required.ShowAd(type == Currency.Diamonds && JyvSceneMgr.Inst.IsCheKu() ? ADType._zuanShi : ADType._JinBi);
        shown?.Invoke();
    }

    private void Accept()
    {
        if (mData._action is not { } action)
            return;
        action();
        CloseSelf();
    }
}
