/*
 * Sets raw values in Store and reads them through Player, or changes Player and looks at what
 * reaches Store and Records. The keys and values written out here are the saved form itself, so
 * renaming a key or changing a format in the game fails a test. Between them the tests cover
 * unusable values, limits, derived levels and the claiming of achievements.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class PlayerDataTests : BareGarage
{
    [Fact]
    public void Unusable_stored_values_read_as_those_of_a_new_player()
    {
        Store.SetString("userCoin", "lots");
        Store.SetInt("userZuanShi", -3);
        Store.SetInt("volLine", 0);
        Store.SetString("后视镜", "perhaps");
        Store.SetString("SignDataPrefs", "yesterday");
        Store.SetInt("当前选择车辆", 999);

        Assert.Equal((0, 0, 1f, false), (Player.UserCoin, Player.UserZuan, Player.MusicVol, Player.IsHouShi));
        Assert.Equal((DateTime.MinValue, 1, 1), (Player.signData, Player.CurCarNum, Player.JieSuoDiTuNum));
        Assert.Equal((200, 0, 1), (Player.UserShengYaExp, Player.UserShengYaLv, Player.CurPlayerShengYaID));
    }

    /// <summary>
    /// In plain int arithmetic 2,100,000,000 + 100,000,000 gives -2,094,967,296, which is negative
    /// just as an overspend is. The two must be told apart: a gain past the top is stored as
    /// int.MaxValue, a loss past the bottom as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(2_100_000_000, 100_000_000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, -101, 0)]
    [InlineData(0, -int.MaxValue, 0)]
    public void Balances_never_wrap_round(int held, int change, int expected)
    {
        Player.UserCoin = Player.UserZuan = held;
        Player.UserCoin += change;
        Player.UserZuan += change;

        Assert.Equal((expected, expected), (Store.GetInt("userCoin"), Store.GetInt("userZuanShi")));
    }

    [Fact]
    public void Spending_needs_the_whole_price_and_is_recorded()
    {
        Store.SetInt("userZuanShi", 10);

        Assert.False(Player.TrySpend(Currency.Diamonds, 11, "buyCar"));
        Assert.True(Player.TrySpend(Currency.Diamonds, 10, "buyCar"));

        // Both records come from the second call; the refused one leaves no trace.
        Assert.Equal(["level|userZuanShi|10|0|@last", "balance|-钻石|buyCar|10|@last"], Records);
    }

    /// <summary>
    /// Three languages and two schemes wrap in both directions. C# gives -1 % 3 as -1, so a bare
    /// remainder would not turn -1 into 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 0, 0)]
    public void Language_and_control_scheme_step_round(int written, int language, int scheme)
    {
        Player.GameLaguage = (LanguageType)written;
        Player.useKeyboard = (ActionType)written;

        Assert.Equal((language, scheme), (Store.GetInt("GameLaguage"), Store.GetInt("ActionSave")));
    }

    /// <summary>
    /// A level takes 350 points, and parts of one are cut off: 1749 / 350 is 4.99, so level 4. The
    /// modes are those of exactly that level, which is why level 1 lists none.
    /// </summary>
    [Theory]
    [InlineData(349, 0, "map")]
    [InlineData(350, 1, "")]
    [InlineData(700, 2, "malu")]
    [InlineData(1749, 4, "wifi")]
    public void Experience_makes_levels_and_levels_open_modes(int experience, int level, string modes)
    {
        Player.UserShengYaExp = experience;

        Assert.Equal((level, modes), (Player.UserShengYaLv, string.Concat(Player.GetNewModelInfo)));
    }

    [Fact]
    public void Tier_names_follow_the_language_and_end_at_the_last_tier()
    {
        Assert.Equal("青铜", Player.PaiWeiUserLvName);
        Player.GameLaguage = LanguageType.EN;

        Assert.Equal(["Bronze", "Silver", "Legend"], new[] { 4, 5, 999 }.Select(Player.TierName));
    }

    [Fact]
    public void Numbered_keys_and_the_sign_in_date_are_stored_in_their_lasting_form()
    {
        Player.SetUpgrade(PlayerSaveStr.安全系数, 12, 0.5f);
        Player.SetMapBought(2);
        Player.signData = new DateTime(2030, 2, 1, 13, 0, 5);

        Assert.Equal((0.5f, 1), (Store.GetFloat("安全系数12"), Store.GetInt("IsOpenMap2")));
        Assert.Equal("2030-02-01T13:00:05", Store.GetString("SignDataPrefs"));
        Assert.Equal(new DateTime(2030, 2, 1, 13, 0, 5), Player.signData);
    }

    [Fact]
    public void Achievements_of_a_kind_are_claimed_in_order_of_their_ids()
    {
        // The ids stand out of order on purpose. A count of 600 reaches the targets 100 and 500
        // but not 1000, so two claims are due, 10 and then 11, and the last id claimed is kept
        // under the kind's number. Asked for what follows 12, the last of its kind, the lookup
        // gives 12 again.
        GiveTable("chengjiu", """
            {"RECORDS": [{"id": 12, "type": 2, "value": 1000}, {"id": 10, "type": 2, "value": 100},
                         {"id": 11, "type": 2, "value": 500}, {"id": 13, "type": 0, "value": 1}]}
            """);
        Assert.False(Player.HasClaimableTask);
        Player.LeiJiChaoYueCheLiang = 600;

        Player.MarkClaimed(table_chengjiu.Require(10));
        Assert.True(Player.HasClaimableTask);
        Player.MarkClaimed(Player.GetNextTaskById(10));
        Assert.False(Player.HasClaimableTask);

        Assert.Equal((11, 12), (Store.GetInt("chengjiu2"), Player.GetNextTaskById(12).id));
    }
}
