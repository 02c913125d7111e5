/*
 * Runs seeded random play through Rampage, then tries out the two auditors, OfferWatch and Ledger,
 * on states they must accept and states they must reject. An audit objects by throwing
 * PlaytestException. Some tests call Audit themselves, while others hook it to Game.BeforeFrame,
 * so that an objection comes out of the Game.Wait that runs the frame.
 */
using Veltrane.Engine.Devices;
using Veltrane.Game.Ads;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Game.Tests.Ads;
using Veltrane.Playtest;
using Veltrane.Services.Ads;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Chaos;

public sealed class MonkeyTests : AdPlay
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
        // A run that got stuck on an early screen would also end without an exception, so this
        // floor of eight shows that the monkey got around.
        Assert.True(rampage.Seen.Count >= 8, $"the monkey saw only {string.Join(", ", rampage.Seen)}");
    }

    [Fact]
    public void Quick_hands_settle_every_race_only_after_its_offer_was_seen()
    {
        var rampage = new Rampage(seed: 6, frames: 8000) { QuickHands = true };
        rampage.Run();
        // Without a single settlement the run would say nothing about the order of offer and
        // settlement.
        Assert.True(rampage.Settlements > 0, "the monkey settled no race");
    }

    [Fact]
    public void The_offer_watch_objects_to_a_race_settled_before_its_offer_was_seen_and_not_after()
    {
        StartInGarage();
        using (var hasty = new OfferWatch())
        {
            // No frame runs between the start of the watch and this settlement, which is why the
            // offer counts as seen for 0.00 s.
            Player.JieSuanData(1);
            Assert.Contains("on the screen for 0.00 s", Assert.Throws<PlaytestException>(hasty.Audit).Message);
        }

        using var patient = new OfferWatch();
        UIMgr.OpenPanel<W_GameSuck_2>();
        // Auditing ahead of each frame lets the watch follow the open panel during the half second
        // before the race is settled.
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

        // The same reward again, this time with no claim before it, so nothing is owed for it.
        Player.Earn(task.AwardType, task.AwardValue);
        Assert.Contains("were due", Assert.Throws<PlaytestException>(ledger.Audit).Message);

        Store(PlayerSaveStr.userCoin, -1);
        Assert.Contains("-1 coins", Assert.Throws<PlaytestException>(ledger.Audit).Message);
    }

    [Fact]
    public void The_ledger_owes_each_lottery_video_its_own_draw_when_the_next_comes_on_as_it_closes_and_no_draw_without_one()
    {
        StartOn(ADTYPE.adYarq);
        Player.SavePrefs(table_cars.LotteryCarId);
        var ledger = new Ledger();
        Game.BeforeFrame += ledger.Audit;
        Game.Click("W_MainUI/choujiang_Button");
        Game.Click("W_Choujiang/Kanguanggao_Button");
        Game.Until("VideoAd", 1);
        var first = AdStage.Current.Showing.Single();
        Game.Wait(0.5f);

        // A second press on the watch button that was on its way before the first video came on the screen.
        ADSMgr.Required.ShowAd(ADType._chouJiang);
        // Closing the first video lets the request made above bring on the second, and NotSame
        // proves that it is another ad.
        Game.Tap(Key.Escape);
        Assert.NotSame(first, Assert.Single(AdStage.Current.Showing));
        Game.Wait(0.5f);
        Game.Click("VideoAd/CloseButton");
        Game.Wait(0.5f);

        AssertHidden("VideoAd");
        Assert.Equal(2, ledger.Payments);

        // The completion flag is raised with no video behind it, so the audit hooked to the next
        // frame must find a draw that is not owed.
        ADSMgr.Required.IsVideoAdComplete = true;
        Assert.Contains("were due", Assert.Throws<PlaytestException>(() => Game.Wait(0.5f)).Message);
    }
}
