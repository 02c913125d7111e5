namespace Veltrane.Game.Panels;

// Buying the car on show.
public sealed partial class W_DownUI
{
    private const string DialogSource = "buyCar";

    private static Currency PriceCurrency => Car.type == CarSource.Diamonds ? Currency.Diamonds : Currency.Coins;

    /// <summary>Shows the car's figures, its price, and whether it can be bought or driven.</summary>
    public void IsShowGouMai()
    {
        bool owned = Player.OwnsCar(Car.id);
        ShowFigures();
        i_CoinType.SetCurrency(PriceCurrency);
        i_CoinType.Shown = Car.type != CarSource.SignIn;
        t_coinValue.Value = Car.type switch
        {
            CarSource.Shop => table_tips.GetNameI18(TipId.SoldInShop),
            CarSource.SignIn => table_tips.GetNameI18(TipId.SignIn),
            _ => Car.value.ToString(),
        };
        Buy_Button.Shown = !owned;
        StartImage.Active = owned;
        RoleTip_lv.Active = Player.IsGoumaiCar;
        Text_RoleTip_lv.Value = JyvFormatHelper.ToRed(table_tips.Format(TipId.UnlocksAtLevel, Car.has));
        Text_Buy.Shown = !Player.IsGoumaiCar;
    }

    /// <summary>Gets the car in the way it is to be had. The buy button pays at once; the start button asks first.</summary>
    public void DownBuy(bool _isBuy)
    {
        if (Car.type is CarSource.Coins or CarSource.Diamonds)
            ShowGouMaiTips(_isBuy);
        else if (Car.type == CarSource.Shop)
            UIMgr.OpenPopPanel<W_Shop>();
        else if (Car.type == CarSource.SignIn)
            W_Sign.Offer();
    }

    /// <summary>Buys a car that has a price, asks whether to, or tells the player what is missing.</summary>
    public void ShowGouMaiTips(bool _isBuy)
    {
        var (car, currency) = (Car, PriceCurrency);
        if (Player.BalanceOf(currency) < car.value)
        {
            if (currency == Currency.Diamonds)
                JyvTool.Inst.SendTipMsg(TipId.NotEnoughDiamonds);
            else
                JyvTool.Inst.OfferShortfall(DialogSource, currency, car.value, () => VeltraneMgr.Required.ShowAD(currency));
        }
        else if (!_isBuy)
        {
            JyvTool.Inst.AskToPay(DialogSource, TipId.ConfirmBuyCar, currency, car.value, () => HandOver(car));
        }
        else if (Player.TrySpend(currency, car.value, "购车"))
        {
            HandOver(car);
        }
    }

    /// <summary>Celebrates a purchase.</summary>
    public void ShutGouMai()
    {
        JyvTool.Inst.SendTipMsg(TipId.Purchased);
        Jukebox.PlaySound("6528");
        Buy_Button.Shown = false;
        StartImage.Active = true;
    }

    private void HandOver(table_cars car)
    {
        Player.SavePrefs(car.id);
        ShutGouMai();
    }
}
