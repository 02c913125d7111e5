namespace Veltrane.Game.Ads;

/// <summary>The rewards of videos.</summary>
public sealed class ADSMgrData : DataInst<ADSMgrData>
{
    /// <summary>The lottery's coin prizes.</summary>
    public readonly int[] CoinReward = [1500, 800, 500, 500, 500, 800];

    private static VeltraneMgrData Player => VeltraneMgrData.Inst;

    /// <summary>Pays an amount, and says so.</summary>
    public void Reward(Currency type, int num)
    {
        bool isCoins = type == Currency.Coins;
        AnalyticsLogger.Current.Reward(isCoins ? nameof(PlayerSaveStr.userCoin) : nameof(PlayerSaveStr.userZuanShi), num);
        Player.Earn(isCoins ? Currency.Coins : Currency.Diamonds, num, isCoins ? "观看广告" : null);
        W_ComRewardTips.Announce(type, num);
    }

    /// <summary>Pays the shop's first offer.</summary>
    public void Reward() => Reward(table_shop.Require(1).type, table_shop.Require(1).value);

    /// <summary>Pays a fixed amount of what was offered last.</summary>
    public void ADZuanReward() => Reward(Player.VideoRewardType, Player.VideoRewardType == Currency.Coins ? 500 : 1);

    /// <summary>Draws the lottery: coins, or for one who lacks it, one time in twenty, the car.</summary>
    public void ChouJiangReward()
    {
        const int CarsTurn = 3;
        bool canWinCar = !Player.OwnsCar(table_cars.LotteryCarId);
        int prize = Rng.Int(0, CoinReward.Length - (canWinCar ? 1 : 0));
        if (canWinCar && prize == CarsTurn)
        {
            if (Rng.Int(0, 4) == 2)
            {
                Player.SavePrefs(table_cars.LotteryCarId);
                W_ComRewardTips.Announce(RewardKind.Item, 1);
                return;
            }
            prize = Rng.Int(0, CarsTurn);
        }
        Player.UserCoin += CoinReward[prize];
        W_ComRewardTips.Announce(Currency.Coins, CoinReward[prize]);
    }

    /// <summary>Pays the race's coins times the multiplier ("Fanbei").</summary>
    public void FanbeiReward()
    {
        Reward(Currency.Coins, Player.BenChangCoin * Player.GetFanbei);
        WithdrawMultiplier();
    }

    /// <summary>Pays the race's coins once more.</summary>
    public void SummaryDoubleReward()
    {
        Player.Earn(Currency.Coins, Player.BenChangCoin, "无尽模式视频双倍");
        W_ComRewardTips.Announce(Currency.Coins, Player.BenChangCoin);
        WithdrawMultiplier();
    }

    /// <summary>Revives the player, and uses up the race's video revive.</summary>
    public void ADRelive() => Revive(ref Player.RefLiveBMoving);

    /// <summary>Revives the player, and uses up the race's paid revive.</summary>
    public void ZuanRelive() => Revive(ref Player.RefLiveByCoin);

    private static void WithdrawMultiplier() => UIMgr.GetPanel<W_GameSuck_2>()?.kanguanggao_Button.Shown = false;

    // Only an open offer can be taken: a video that ends after the result has opened must not start the race behind it.
    private static void Revive(ref int allowance)
    {
        if (UIMgr.GetPanel<W_GameFail>() is not { Shown: true } offer)
            return;
        offer.Hide();
        allowance--;
        Player.CotiueGame(1);
    }
}
