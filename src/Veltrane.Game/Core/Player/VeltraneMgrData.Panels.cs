/*
 * Pushes the player's data into panels that are open; when the lookup finds no panel, the update
 * is skipped. The wallet setters store first and then call in here, because the coin and diamond
 * methods read the balance back. The mirror question sends both its answers through one method.
 */
namespace Veltrane.Game.Core;

// The panels that follow the player's data while they are open.
public sealed partial class VeltraneMgrData
{
    private void ShowCoins() => UIMgr.GetPanel<W_MainUI>()?.Text_Money.SetNumber(UserCoin);

    private void ShowDiamonds() => UIMgr.GetPanel<W_MainUI>()?.Text_Zuanshi.SetNumber(UserZuan);

    private void ShowName()
    {
        if (UIMgr.GetPanel<W_MainUI>() is { } bar)
            bar.Text_Name.Value = UserName;
    }

    private static void ShowRedDot(bool claimable) => UIMgr.GetPanel<W_DownUI>()?.ShutReadPoint(claimable);

    private static void RefreshBottomBar() => UIMgr.GetPanel<W_DownUI>()?.IsShowGouMai();

    private void ConfirmMirror() => JyvTool.Inst.OpenComTipWin(
        "houshijin", table_tips.GetNameI18(TipId.ConfirmMirror), () => AnswerMirror(true), DialogKind.Question, Currency.Coins, 0,
        _cancelAction: () => AnswerMirror(false));

    private static void AnswerMirror(bool shown)
    {
        // The toggle holds the inverse of the answer: yes sets it to false, no to true.
        UIMgr.GetPanel<W_Set>()?.Toggle_Houshijing.SetQuietly(!shown);
        // A no writes nothing, so the stored choice stays as it was.
        if (shown)
            StoreMirror(true);
    }
}
