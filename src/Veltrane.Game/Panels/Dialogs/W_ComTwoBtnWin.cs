/*
 * Serves both plain questions and purchases, told apart by WinType. OnOpen fills the widgets from
 * mData, which Confirm and Cancel read again when a button is pressed. For a payment the dialog
 * itself takes the price, so backAction must not charge for it again.
 */
namespace Veltrane.Game.Panels;

/// <summary>Asks the player to confirm something, or to pay for it.</summary>
public sealed class W_ComTwoBtnWin : UIPanel<W_ComTwoBtnWinData>
{
    public Text t_info, t_cancle_name, T_ok;
    public Button Button_cancle, Button_ok;

    /// <summary>The price of a payment, in its currency; other questions hide it.</summary>
    public Entity PriceRow;

    public Image i_currency;
    public Text t_price;

    protected override void InitUI(IUIData? uiData)
    {
        Button_ok.AddAudioListener(Confirm);
        Button_cancle.AddAudioListener(Cancel);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        UpdateData(uiData);
        t_info.Value = mData.content;
        t_cancle_name.SetTip(TipId.Cancel);
        T_ok.Value = string.IsNullOrEmpty(mData.BtnName) ? table_tips.GetNameI18(TipId.Confirm) : mData.BtnName;
        PriceRow.Active = mData.WinType == DialogKind.Payment;
        i_currency.SetCurrency(mData.cointype);
        t_price.SetNumber(mData.value);
    }

    private void Confirm()
    {
        if (mData.WinType == DialogKind.Payment)
        {
            Pay();
        }
        else if (mData.backAction is { } action)
        {
            // Hidden before the action runs, so that an action which opens this same dialog again
            // does not have it hidden afterwards.
            Hide();
            action();
        }
    }

    private void Pay()
    {
        // When the spending fails, the action does not run and the dialog stays open.
        if (!Player.TrySpend(mData.cointype, mData.value, mData.SourceTypeStr ?? ""))
            return;
        mData.backAction?.Invoke();
        Hide();
    }

    private void Cancel()
    {
        Hide();
        mData.cancleAction?.Invoke();
    }
}
