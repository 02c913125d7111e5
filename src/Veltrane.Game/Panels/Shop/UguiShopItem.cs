namespace Veltrane.Game.Panels;

/// <summary>One offer of the shop: coins or diamonds, for a video or for diamonds.</summary>
public sealed class UguiShopItem : Component
{
    public Button btn_Item;
    public Text t_title, t_money, t_ZheKou;

    /// <summary>The amount on offer, which stands in for the title.</summary>
    public Text t_amount;
    public Image i_icon, i_value_icon;

    /// <summary>The badge of a video, the price of anything else, and the badge of a bonus ("ZheKou").</summary>
    public Entity g_free, g_value, g_add;

    public table_shop? curShop;

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>Shows an offer; its place in the tab, from 1, picks the picture.</summary>
    public void InitItem(table_shop row, int index)
    {
        curShop = row;
        g_add.Active = row.zhekou != 0;
        t_ZheKou.Value = $"+{row.zhekou}";
        t_title.Value = $"{table_tips.NameOf(row.type)}{row.value}";
        t_amount.SetNumber(row.value);
        i_icon.SetPicture((row.type == Currency.Coins ? "coin_" : "zuanshi_") + index);
        g_free.Active = row.Buy == ShopPayment.Video;
        g_value.Active = !g_free.Active;
        t_money.Value = row.price.ToText();
        i_value_icon.SetPicture("ZuanShi2");
        i_value_icon.Shown = row.Buy == ShopPayment.Diamonds;
    }

    /// <summary>Pays the offer as the reward of a video.</summary>
    public void res() => ADSMgrData.Inst.Reward(curShop!.type, curShop.value);

    protected override void OnCreate() => btn_Item.AddAudioListener(() => Take(curShop!));

    // In the garage it is the revive placement whose video pays diamonds.
    private static void Take(table_shop offer)
    {
        if (offer.Buy == ShopPayment.Video)
            ADSMgr.Required.ShowReardAd(offer.type == Currency.Coins ? ADType._rewardedVideo : ADType._relive);
        else if (offer.Buy == ShopPayment.Diamonds)
            Exchange(offer);
    }

    private static void Exchange(table_shop offer)
    {
        if (offer.price > Player.UserZuan)
        {
            JyvTool.Inst.OfferShortfall(
                "商店兑换", Currency.Diamonds, offer.price, () => VeltraneMgr.Required.ShowAD(Currency.Diamonds));
            return;
        }
        Player.UserZuan -= (int)offer.price;
        if (offer.type == Currency.Coins)
            Player.EarnByExchange(offer.value);
        else
            Player.UserZuan += offer.value;
        W_ComRewardTips.Announce(offer.type, offer.value);
    }
}
