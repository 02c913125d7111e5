using System.Globalization;

namespace Veltrane.Game.Core;

// What a race is worth, and its payment into the player's data.
public sealed partial class VeltraneMgrData
{
    /// <summary>What the analytics records name a race's settlement as, in every mode ("endless mode").</summary>
    public const string SettlementItem = "无限模式";

    private const double TwoWayBonus = 0.1;

    /// <summary>The multipliers that a video can put on a race's coins.</summary>
    public readonly int[] CoinReward = [2, 3, 5, 7, 9, 11, 12, 18, 22, 27, 31];

    private int _fanbei = 2;

    /// <summary>A result is on the screen whose coins are not paid yet.</summary>
    private bool settlementDue;

    /// <summary>The multiplier on offer for this result. Writing draws a new one, whatever is written.</summary>
    public int GetFanbei
    {
        get => _fanbei;
        set => _fanbei = Rng.Pick(CoinReward);
    }

    /// <summary>This race's score.</summary>
    public float BenChangJiFen => ChaoCheCount * CurCarTable.score;

    /// <summary>
    /// This race's coins, with a tenth more in two-way traffic: what the result shows, what a video multiplies and what the
    /// settlement pays.
    /// </summary>
    public int BenChangCoin
    {
        get
        {
            int coins = WithDistanceAndTime(BenChangJiFen);
            return IsNiXiang ? coins + (int)(coins * TwoWayBonus) : coins;
        }
    }

    /// <summary>The coins of the score alone, which only the settlement by score pays.</summary>
    public int BenChangCoinShengYaFail => (int)BenChangJiFen;

    /// <summary>The ranking score with this race added.</summary>
    public int PaiHangBangFenShu => int.CreateSaturating(
        (long)SettledRankingScore + WithDistanceAndTime(table_setting.Value(SettingId.RankingPointsPerOvertake) * ChaoCheCount));

    /// <summary>Settles the race: pays its coins <paramref name="num"/> times and adds it to the totals.</summary>
    public void JieSuanData(int num)
    {
        int amount = int.CreateSaturating((long)num * BenChangCoin);
        Log.Error($"获得了金币{amount}");
        Settle(amount);
    }

    /// <summary>Marks the race whose result is being shown as owed: the first way out of it pays it.</summary>
    public void OweSettlement() => settlementDue = true;

    /// <summary>
    /// Pays the race on the result once, with the multiplier 1. Every way out of the result does this, closing the game too,
    /// so what the player was shown is paid however they leave, and never twice.
    /// </summary>
    public void SettleOwedRace()
    {
        if (!settlementDue)
            return;
        settlementDue = false;
        JieSuanData(1);
    }

    /// <summary>Settles the race, paying only for its score.</summary>
    public void ShengYaJieSuanData(int num) => Settle(int.CreateSaturating((long)num * BenChangCoinShengYaFail));

    private int WithDistanceAndTime(float points) => (int)(points
        + table_setting.Value(SettingId.PointsPerKilometre) * XingShiLiCheng
        + table_setting.Value(SettingId.PointsPerSecond) * XingShiShiJian);

    private void Settle(int coins)
    {
        Earn(Currency.Coins, coins, SettlementItem);
        SetInt(PlayerSaveStr.userChengJiu, PaiHangBangFenShu);
        LeiJiXingShiShiJian += (int)XingShiShiJian;
        Store.SetString(
            PlayerSaveStr.LastPlayTime.Key(), DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        LeiJiXingShiJuLi += (int)XingShiLiCheng;
        LeiJiChaoYueCheLiang += ChaoCheCount;
    }
}
