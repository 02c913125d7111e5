/*
 * Turns a kind of reward and an amount into a picture and a sentence, and changes no balance. The
 * Announce overloads open it on the Forward layer, and OnOpen fills the widgets from mData. The
 * button only hides the panel, so the next announcement reuses it and runs OnOpen again, but not
 * InitUI.
 */
namespace Veltrane.Game.Panels;

/// <summary>Tells the player of a reward. It only shows: whoever opens it has paid.</summary>
public sealed class W_ComRewardTips : UIPanel<W_ComRewardTipsData>
{
    public Image img_item, img_currency;
    public Text t_info, T_ok;
    public Button Button_ok;

    public static void Announce(RewardKind kind, int amount) =>
        UIMgr.OpenPanel<W_ComRewardTips>(UILevel.Forward, new W_ComRewardTipsData { coinType = kind, coinValue = amount });

    /// <summary>
    /// A currency other than coins is announced as diamonds.
    /// </summary>
    public static void Announce(Currency currency, int amount) =>
        Announce(currency == Currency.Coins ? RewardKind.Coins : RewardKind.Diamonds, amount);

    protected override void InitUI(IUIData? uiData)
    {
        Button_ok.AddAudioListener(Hide);
        img_item.SetCar(table_cars.LotteryCarId);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        UpdateData(uiData);
        img_item.Shown = mData.coinType == RewardKind.Item;
        img_currency.Shown = mData.coinType is RewardKind.Coins or RewardKind.Diamonds or RewardKind.LevelUp;
        // LevelUp is paid in coins, so only Diamonds picks the other picture; for Item and
        // FixedText the picture stays hidden.
        img_currency.SetCurrency(mData.coinType == RewardKind.Diamonds ? Currency.Diamonds : Currency.Coins);
        T_ok.SetTip(TipId.Confirm);
        // LevelUp joins two texts, the level reached and the coins received; Item counts as 1
        // whatever coinValue holds.
        t_info.Value = mData.coinType switch
        {
            RewardKind.Coins => Received(TipId.Coins, mData.coinValue),
            RewardKind.Diamonds => Received(TipId.Diamonds, mData.coinValue),
            RewardKind.FixedText => table_tips.GetNameI18(TipId.ConfirmMirror),
            RewardKind.LevelUp =>
                table_tips.Format(TipId.LevelReached, Player.UserShengYaLv) + Received(TipId.Coins, mData.coinValue),
            RewardKind.Item => Received(TipId.NewCar, 1),
            _ => t_info.Value,
        };
    }

    private static string Received(TipId what, int amount) =>
        table_tips.Format(TipId.Received, table_tips.GetNameI18(what), amount);
}
