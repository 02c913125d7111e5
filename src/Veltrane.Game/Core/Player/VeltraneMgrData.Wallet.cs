namespace Veltrane.Game.Core;

// Coins and diamonds, and the roads bought with them.
public sealed partial class VeltraneMgrData
{
    public int UserCoin
    {
        get => GetTally(PlayerSaveStr.userCoin);
        set
        {
            SetTally(PlayerSaveStr.userCoin, value);
            ShowCoins();
            CheackTask();
        }
    }

    /// <summary>The diamonds.</summary>
    public int UserZuan
    {
        get => GetTally(PlayerSaveStr.userZuanShi);
        set
        {
            SetTally(PlayerSaveStr.userZuanShi, value);
            ShowDiamonds();
        }
    }

    public bool IsTwoWayBought
    {
        get => GetInt(PlayerSaveStr.IsNiXiangCoin) == 1;
        set => SetInt(PlayerSaveStr.IsNiXiangCoin, value ? 1 : 0);
    }

    public bool IsMapBought(int map) => Store.GetInt(SaveKeys.MapUnlockKey(map)) == 1;

    public void SetMapBought(int map) => Store.SetInt(SaveKeys.MapUnlockKey(map), 1);

    public int BalanceOf(Currency currency) => currency == Currency.Coins ? UserCoin : UserZuan;

    /// <summary>Adds to a balance. With a source, the analytics also record where the amount came from.</summary>
    public void Earn(Currency currency, int amount, string? source = null)
    {
        AddToBalance(currency, amount);
        if (source is not null)
            AnalyticsLogger.Current.Balance("+" + RecordedName(currency), source, amount);
    }

    /// <summary>Adds coins that were had in exchange, in the shop or for a code.</summary>
    public void EarnByExchange(int coins)
    {
        AnalyticsLogger.Current.Exchange("商店钻石兑换金币", coins);
        Earn(Currency.Coins, coins, "商店钻石购买金币");
    }

    /// <summary>Takes a price from a balance that covers it and records what for; tells whether it did.</summary>
    public bool TrySpend(Currency currency, int price, string item)
    {
        if (BalanceOf(currency) < price)
            return false;
        AddToBalance(currency, -price);
        AnalyticsLogger.Current.Balance("-" + RecordedName(currency), item, price);
        return true;
    }

    private static string RecordedName(Currency currency) => currency == Currency.Coins ? "金币" : "钻石";

    private void AddToBalance(Currency currency, int amount)
    {
        if (currency == Currency.Coins)
            UserCoin += amount;
        else
            UserZuan += amount;
    }
}
