/*
 * Offers a revive for currency or for a video while a five-second bar runs down. OnOpen shows a
 * button for each kind that can be used and starts the bar; Pay and WatchVideo stop it before they
 * act. The cancel button, the end of the bar and an offer with no revives left all lead to GiveUp,
 * which opens W_GameSuck. The remaining uses are counted on Player, not here.
 */
namespace Veltrane.Game.Panels;

/// <summary>The revive offer after a crash or a time-out: once a race for money, once for a video, against a bar.</summary>
public sealed class W_GameFail : UIPanel<W_GameFailData>
{
    private const float OfferSeconds = 5;

    public Text Text_Damage, Text_Cancel, Text_Continue, Text_ContinueMoney, Text_Continue2, Text_Free;
    public Button Cancel_Button, Continue_Button;

    /// <summary>Revives for a video.</summary>
    public Button Continue_Button_shipin;

    public Image i_coinIcon;

    /// <summary>The time left to decide.</summary>
    public Slider Slider_fal;

    /// <summary>The player's coins and diamonds, to weigh the price against.</summary>
    public Text t_coins, t_diamonds;

    /// <summary>
    /// One settings row supplies both amount and currency, so the label, the icon and the charge
    /// all read the same price.
    /// </summary>
    private readonly table_setting price = table_setting.Require((int)SettingId.RevivePrice);
    private Tween? tw;

    protected override void InitUI(IUIData? uiData)
    {
        Text_ContinueMoney.Value = "X" + price.value.ToText();
        i_coinIcon.SetCurrency(price.type);
        Continue_Button_shipin.AddAudioListener(WatchVideo);
        Continue_Button.AddAudioListener(Pay);
        Cancel_Button.AddAudioListener(GiveUp);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Text_Damage.SetTip(TipId.ReviveTitle);
        Text_Continue.SetTip(TipId.Continue);
        Text_Continue2.SetTip(TipId.Continue);
        Text_Cancel.SetTip(TipId.Cancel);
        Text_Free.SetTip(TipId.Free);
        Continue_Button.Shown = Player.RefLiveByCoin > 0;
        Continue_Button_shipin.Shown = Player.RefLiveBMoving > 0 && ADSMgr.Required.IsInitAd(ADType._relive);
        // Only the counts decide this: with a video revive left but no ad ready, the offer still
        // opens and the bar runs.
        if (Player.RefLiveByCoin <= 0 && Player.RefLiveBMoving <= 0)
        {
            GiveUp();
            return;
        }
        // A bar left from an earlier opening must not run on beside the new one, or its end would
        // give up the fresh offer.
        StopBar();
        Slider_fal.Value = 1;
        // Falls evenly from 1 to 0, so a half-full bar means 2.5 seconds are left.
        tw = Tween.Value(this, 1, 0, OfferSeconds, left => Slider_fal.Value = left).Eased(Ease.Linear).Then(GiveUp);
    }

    protected override void OnAfterFrame()
    {
        t_coins.SetNumber(Player.UserCoin);
        t_diamonds.SetNumber(Player.UserZuan);
    }

    protected override void OnHide()
    {
        StopBar();
        ADSMgr.Required.CloseBanner();
    }

    protected override void OnClose() => OnHide();

    private void StopBar() => tw?.Stop();

    private void WatchVideo()
    {
        if (Player.RefLiveBMoving <= 0)
        {
            JyvTool.Inst.SendTipMsg(TipId.NoRevivesLeft);
            return;
        }
        StopBar();
        ADSMgr.Required.CloseBanner();
        ADSMgr.Required.ShowAd(ADType._relive);
    }

    private void Pay()
    {
        StopBar();
        // The count is tested first, so nothing is spent when no paid revive is left.
        if (Player.RefLiveByCoin <= 0 || !Player.TrySpend(price.type, (int)price.value, "复活"))
        {
            JyvTool.Inst.OfferShortfall("carRelive", price.type, price.value, EarnByVideo);
            return;
        }
        Hide();
        Player.RefLiveByCoin--;
        // The revive adds a stage's extra time as well: paying buys twice what a video does.
        if (ShengYaMgrData.Inst.type == RaceMode.Career)
            ShengYaMgrData.Inst.AddReliveTime(0);
        Player.CotiueGame(1);
    }

    private void EarnByVideo()
    {
        VeltraneMgr.Required.ShowAD(price.type);
        Player.PauseGame(true);
    }

    private void GiveUp()
    {
        StopBar();
        UIMgr.OpenPanel<W_GameSuck>();
    }
}
