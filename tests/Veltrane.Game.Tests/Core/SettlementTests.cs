/*
 * Checks what a finished race pays and adds to the player's totals. The constructor sets the rates
 * and one race for each test: 12 overtakes at a score of 5 make the 60 points expected below.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class SettlementTests : BareGarage
{
    public SettlementTests()
    {
        GiveTable("setting", """{"RECORDS": [{"id": 1, "value": 2}, {"id": 2, "value": 10}, {"id": 3, "value": 1}]}""");
        Player.CurCarTable.score = 5;
        Player.ChaoCheCount = 12;
        Player.XingShiLiCheng = 3.45f;
        Player.XingShiShiJian = 61.9f;
        Enter("road");
    }

    /// <summary>
    /// The tenth is added to 156 and the rest cut off: 171.6 becomes 171. In the career the
    /// player's own choice is ignored, so the last two cases reverse the first two.
    /// </summary>
    [Theory]
    [InlineData(RaceMode.Endless, false, 1, 156)]
    [InlineData(RaceMode.Endless, true, 0, 171)]
    [InlineData(RaceMode.Career, false, 1, 171)]
    [InlineData(RaceMode.Career, true, 0, 156)]
    public void Two_way_traffic_pays_a_tenth_more_and_in_the_career_the_stage_decides(
        RaceMode mode, bool chosen, int direction, int coins)
    {
        ShengYaMgrData.Inst.type = mode;
        ShengYaMgrData.Inst.tb = new table_shengya { direction = direction };
        Player.IsNiXiang = chosen;

        Assert.Equal((60f, coins), (Player.BenChangJiFen, Player.BenChangCoin));
    }

    [Fact]
    public void Settling_multiplies_only_the_coins()
    {
        // Coins come to 3 × 156 + 156, while the ranking score grows by 120 each time. Seconds are
        // cut off per race: 61 + 61 is 122, not 123.
        Player.JieSuanData(3);
        Player.JieSuanData(1);

        Assert.Equal((4 * 156, 2 * 120), (Player.UserCoin, Player.SettledRankingScore));
        Assert.Equal((122, 6, 24), (Player.LeiJiXingShiShiJian, Player.LeiJiXingShiJuLi, Player.LeiJiChaoYueCheLiang));
        Assert.Contains("balance|+金币|无限模式|468|@last", Records);
    }

    [Fact]
    public void Every_multiplier_can_be_drawn_whatever_is_written()
    {
        var drawn = new SortedSet<int>();
        for (int i = 0; i < 300; i++)
        {
            // The value written is ignored; writing only brings about a new draw.
            Player.GetFanbei = 1000;
            drawn.Add(Player.GetFanbei);
        }

        Assert.Equal(Player.CoinReward, drawn);
    }
}
