namespace Veltrane.Game.Core;

// Toasts and dialogs.
public sealed partial class JyvTool
{
    /// <summary>What may be confirmed or paid for in a build without the shop.</summary>
    private static readonly string[] SourcesWithoutShop =
        ["buyScene", "buyCar", "unLockShangXiang", "carUpLv", "houshijin", "carRelive"];

    /// <summary>Shows a toast.</summary>
    public void SendTipMsg(string text) => UIMgr.OpenPanel<W_Tips>(UILevel.Forward, new W_TipsData { _text = text });

    /// <inheritdoc cref="SendTipMsg(string)"/>
    public void SendTipMsg(TipId id) =>
        UIMgr.OpenPanel<W_Tips>(UILevel.Forward, new W_TipsData { _text = table_tips.GetNameI18(id), _tip = id });

    /// <summary>Shows a message with one button.</summary>
    public void OpenOneBtnWin(string content, Action? backAction, string btnName) =>
        UIMgr.OpenPanel<W_ComOneBtnWin>(
            UILevel.Forward, new W_ComOneBtnWinData { t_Info = content, t_btnName = btnName, action = backAction });

    /// <summary>Shows a tip that the player has to confirm.</summary>
    public void Tell(TipId message, Action? then = null) =>
        OpenOneBtnWin(table_tips.GetNameI18(message), () => then?.Invoke(), table_tips.GetNameI18(TipId.Confirm));

    /// <summary>Shows the two-button dialog, unless what it is for needs the shop and this build has none.</summary>
    public void OpenComTipWin(
        string _sourceStr, string _content, Action? _backAction, DialogKind _type, Currency _cointype, int _value,
        string btnName = "", Action? _cancelAction = null)
    {
        if (!VeltraneMgrData.Inst.IsOpenShop && !SourcesWithoutShop.Any(_sourceStr.Contains))
        {
            SendTipMsg(TipId.ShopClosed);
            return;
        }
        UIMgr.OpenPanel<W_ComTwoBtnWin>(UILevel.Toast, new W_ComTwoBtnWinData
        {
            WinType = _type,
            cointype = _cointype,
            value = _value,
            content = _content,
            backAction = _backAction,
            cancleAction = _cancelAction,
            BtnName = btnName,
            SourceTypeStr = _sourceStr,
        });
    }

    /// <summary>Asks the player to confirm a price that they can afford; the dialog takes it.</summary>
    public void AskToPay(string source, TipId question, Currency currency, int price, Action paid) =>
        OpenComTipWin(source, table_tips.GetNameI18(question), paid, DialogKind.Payment, currency, price);

    /// <summary>Tells the player how much they are short of a price, and offers a way to more.</summary>
    /// <remarks>The dialog's amount is the price, unless <paramref name="value"/> gives another.</remarks>
    public void OfferShortfall(string source, Currency currency, float price, Action accepted, int? value = null)
    {
        float missing = price - VeltraneMgrData.Inst.BalanceOf(currency);
        string message = table_tips.Format(TipId.Shortfall, missing, table_tips.NameOf(currency));
        string caption = table_tips.GetNameI18(TipId.GetMore);
        OpenComTipWin(source, message, accepted, DialogKind.Question, currency, value ?? (int)price, caption);
    }

    /// <summary>Takes away the black that a race ended in.</summary>
    public void CloseBlack() => UIMgr.ClosePanel<W_Black>();
}
