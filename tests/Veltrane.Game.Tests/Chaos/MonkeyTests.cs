using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Chaos;

public sealed class MonkeyTests : Play
{
    // Every channel, every platform, and the server both up and lost.
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(21)]
    [InlineData(28)]
    [InlineData(35)]
    public void The_game_survives_a_few_minutes_of_the_monkey(int seed)
    {
        var rampage = new Rampage(seed, frames: 8000);
        rampage.Run();
        Assert.True(rampage.Seen.Count >= 8, $"the monkey saw only {string.Join(", ", rampage.Seen)}");
    }

    [Fact]
    public void Quick_hands_settle_every_race_only_after_its_offer_was_seen()
    {
        var rampage = new Rampage(seed: 8, frames: 8000) { QuickHands = true };
        rampage.Run();
        Assert.True(rampage.Settlements > 0, "the monkey settled no race");
    }

    [Fact]
    public void The_offer_watch_objects_to_a_race_settled_before_its_offer_was_seen_and_not_after()
    {
        StartInGarage();
        using (var hasty = new OfferWatch())
        {
            Player.JieSuanData(1);
            Assert.Contains("on the screen for 0.00 s", Assert.Throws<PlaytestException>(hasty.Audit).Message);
        }

        using var patient = new OfferWatch();
        UIMgr.OpenPanel<W_GameSuck_2>();
        Game.BeforeFrame += patient.Audit;
        Game.Wait(0.5f);
        Player.JieSuanData(1);
        patient.Audit();
        Assert.Equal(1, patient.Settlements);
    }

    [Fact]
    public void The_ledger_lets_a_reward_pass_once_and_objects_to_it_again_and_to_a_debt()
    {
        StartInGarage();
        var ledger = new Ledger();
        var task = table_chengjiu.Require(1);
        Player.MarkClaimed(task);
        Player.Earn(task.AwardType, task.AwardValue);
        ledger.Audit();

        Player.Earn(task.AwardType, task.AwardValue);
        Assert.Contains("were due", Assert.Throws<PlaytestException>(ledger.Audit).Message);

        Store(PlayerSaveStr.userCoin, -1);
        Assert.Contains("-1 coins", Assert.Throws<PlaytestException>(ledger.Audit).Message);
    }
}
