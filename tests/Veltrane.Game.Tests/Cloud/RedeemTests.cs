/*
 * Redeems gift codes in the settings and compares the wallet with the answer that the player
 * reads. A code is first looked up and then marked as spent by an update, and several tests step
 * in between the two. IssueCode makes real codes in the folder of the game's own server, while a
 * FaultyServer supplies amounts that must be refused.
 */
using Veltrane.Game.Core;
using Veltrane.Game.Online;
using Veltrane.Game.Panels;
using Veltrane.Protocol.Cloud;
using Veltrane.Protocol.Names;
using Veltrane.Server.Cloud;
using Veltrane.Services.Tests.Cloud;

namespace Veltrane.Game.Tests.Cloud;

public sealed class RedeemTests : CloudPlay
{
    [Fact]
    public void A_code_pays_once_and_only_as_it_was_issued()
    {
        // This also starts the game and opens the settings, so it has to come before the first
        // Submit.
        string code = IssueCode();
        // A real code with something added is another code. None of these attempts may use the
        // real one up, since it is paid right after the loop.
        foreach (string wrong in new[] { "", "../Tarvelund", code + "&x=1", code + "#" })
        {
            Submit(CodeField, wrong);
            Assert.Equal((0, "That code is not valid"), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
        }

        Submit(CodeField, code);
        Assert.Contains("750", Game.Text("W_ComRewardTips/t_info"));
        Game.Click("W_ComRewardTips/Button_ok");
        Submit(CodeField, code);

        // The balance is still 750 and not 1500, so the second entry paid nothing.
        Assert.Equal((750, "This code has expired"), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
    }

    [Fact]
    public void A_code_that_somebody_spends_a_moment_earlier_pays_nothing()
    {
        string code = IssueCode();

        // The lookup has already reported the code as unspent when another update spends it, so a
        // game that paid on the lookup alone would show 750 here.
        SubmitAndInterfere(CodeField, code, cloud =>
            cloud.Update(Duihuanma.TABLENAME, code, new Duihuanma { isGet = true }, _ => { }));

        Assert.Equal((0, "This code has expired"), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
    }

    [Fact]
    public void A_code_pays_after_the_settings_have_closed()
    {
        // The panel that took the code is gone before the answer is handled, so the payment must
        // not depend on it.
        SubmitAndInterfere(CodeField, IssueCode(), _ => UIMgr.ClosePanel<W_Set>());

        Assert.Equal(750, Player.UserCoin);
    }

    // The answers stay on the page, and a change of language reads them again, with what fills their placeholders.
    [Fact]
    public void The_answers_to_a_code_and_to_a_name_follow_a_change_of_language()
    {
        OpenSettings();
        Submit(CodeField, "NOSUCHCODE");
        // The letter and ten emoji of two units each make 21 units, so the answer is the one that
        // has the maximum length to fill in.
        Submit(NameField, "a" + string.Concat(Enumerable.Repeat("\U0001F600", 10)));
        Assert.Equal("That code is not valid", Game.Text("W_Set/giftTipText"));

        Game.Click("W_Set/LanguageRight_Button");

        Assert.Equal("쿠폰 코드가 올바르지 않습니다", Game.Text("W_Set/giftTipText"));
        Assert.Equal($"이름이 너무 깁니다(최대 {PlayerName.MaxLength}자). 바꾸지 않았습니다.", Game.Text("W_Set/nameTipText"));
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("0")]
    [InlineData("100000001")]
    [InlineData("2147483647")]
    [InlineData("null")]
    public void An_amount_that_no_code_can_pay_is_refused_and_leaves_the_wallet_alone(string coins)
    {
        // One answer serves both the lookup and the spending update, which a refused code must never reach.
        using var server = FaultyServer.Answering(200, $$"""
            {"objectId":"ABCDEFGHJKLMNPQR","duihuanma":"ABCDEFGHJKLMNPQR","coinCount":{{coins}},"isGet":false,
             "updatedAt":"2027-01-01T00:00:00Z"}
            """);
        UseServer(server.Address);
        OpenSettings();
        // Starting from 5,000 makes a loss as visible as a gain, which matters for the negative
        // amount.
        Player.UserCoin = 5_000;

        Submit(CodeField, "ABCDEFGHJKLMNPQR");

        Assert.Equal(
            (5_000, table_tips.GetNameI18(TipId.CodeAmountRefused)), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
        AssertHidden("W_ComRewardTips");
        // The code is refused after the lookup and before the update, so it is not marked as
        // spent.
        Assert.DoesNotContain(server.Requests, line => line.StartsWith("PATCH", StringComparison.Ordinal));
    }

    [Fact]
    public void The_most_that_a_code_can_pay_is_paid()
    {
        // The largest payable amount must still go through, which keeps the refusals above from
        // reaching too far.
        Submit(CodeField, IssueCode(CodeTable.MostCoins));

        Assert.Equal(CodeTable.MostCoins, Player.UserCoin);
    }

    /// <summary>
    /// Opens the settings and adds a code worth the given coins to the running game's server
    /// folder, then returns that code.
    /// </summary>
    private string IssueCode(int coins = 750)
    {
        OpenSettings();
        return Task.Run(() => OperatorJobs.AddCodeAsync(Game.ServerFolder, coins)).Result;
    }
}
