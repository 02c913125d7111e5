/*
 * Sends presses in quick succession at the end of a race and checks that each panel stays long
 * enough to be answered. The path runs from the revive offer over the result to the offer to
 * multiply the coins, and the race's coins are paid only on leaving that last panel. ReachResult
 * brings a test to the result, and PressEscape sends one complete key press.
 */
using Veltrane.Engine.Devices;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Panels;

/// <summary>The end of a race under quick hands: a second press meant for one panel never acts on the one after it.</summary>
public sealed class QuickHandsTests : RacePlay
{
    private const float DoubleClickGap = 0.1f;

    [Fact]
    public void A_double_click_on_continue_still_shows_the_offer()
    {
        ReachResult();
        // The spot is found once, and both clicks go to it. The second therefore lands on whatever
        // lies there by then, as a real double click would.
        var pixel = Game.Aim("W_GameSuck/next_Button");
        Game.ClickAt(pixel);
        Game.ClickAt(pixel);
        Game.Wait(1);
        AssertShown("W_GameSuck_2/Main_Button", "W_GameSuck_2/Restart_Button", "W_GameSuck_2/kanguanggao_Button");
        AssertHidden("W_321");
        // Nothing may be booked while the offer is open; leaving it books both the coins and the
        // driving time.
        Assert.Equal((0, 0), (Player.UserCoin, Player.LeiJiXingShiShiJian));

        Game.ClickAt(Game.Aim("W_GameSuck_2/Main_Button"));
        Game.Until("W_DownUI");
        Assert.Equal((Player.BenChangCoin, (int)Player.XingShiShiJian), (Player.UserCoin, Player.LeiJiXingShiShiJian));
    }

    [Fact]
    public void Esc_Esc_on_the_result_stops_at_the_offer_and_a_later_Esc_goes_home()
    {
        ReachResult();
        PressEscape();
        Game.Wait(DoubleClickGap);
        PressEscape();
        Game.Wait(1);
        AssertShown("W_GameSuck_2");
        Assert.Equal(0, Player.UserCoin);

        // A full second has passed since the last press, so this one is meant for the offer and
        // counts.
        PressEscape();
        Game.Until("W_DownUI");
        Assert.Equal(Player.BenChangCoin, Player.UserCoin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(1.2f)]
    public void Esc_at_the_crash_keeps_the_revive_offer(float secondsAfterCrash)
    {
        StartInGarage();
        Race(RaceMode.Endless);
        Car.IsHit = true;
        Game.Wait(secondsAfterCrash);
        PressEscape();
        // The two waits always add up to 1.5 seconds after the crash, for example 0.5 and 1, so
        // each case looks at the same moment.
        Game.Wait(1.5f - secondsAfterCrash);
        AssertShown("W_GameFail/Cancel_Button");
        AssertHidden("W_GameSuck");

        PressEscape();
        Game.Wait(0.1f);
        AssertShown("W_GameSuck");
    }

    [Fact]
    public void Esc_Esc_on_the_level_up_notice_pays_its_gift_once_and_leaves_the_news_of_it_open()
    {
        // The first stage's win adds 250 experience, which takes 650 to 900 and past the next
        // level at 700.
        Store(PlayerSaveStr.userShengYaLv, 650);
        StartInGarage();
        Race(RaceMode.Career);
        WinStage();
        Game.Until("W_OpenTip");
        Game.Wait(1);
        // Read with the notice already open, so the difference below is the gift alone.
        int coins = Player.UserCoin;
        PressEscape();
        Game.Wait(DoubleClickGap);
        PressEscape();
        Game.Wait(1);
        AssertShown("W_ComRewardTips/Button_ok");
        Assert.Equal(coins + W_OpenTip.Gift, Player.UserCoin);
    }

    [Theory]
    [InlineData(RaceMode.Endless, false)]
    [InlineData(RaceMode.Speed, false)]
    [InlineData(RaceMode.Career, false)]
    [InlineData(RaceMode.Career, true)]
    public void The_total_on_the_result_is_what_the_offer_multiplies_and_leaving_pays(RaceMode mode, bool won)
    {
        StartInGarage();
        KeepRoadEmpty();
        Race(mode);
        // Three seconds of driving let the race earn something, which the check on offered further
        // down depends on.
        Game.Wait(3);
        if (won)
        {
            MeetGoal();
        }
        else if (mode == RaceMode.Career)
        {
            // A career race is lost by time; the other two modes end in a crash.
            LeaveSeconds(0);
        }
        else
        {
            Crash();
            (Player.ChaoCheCount, Player.XingShiLiCheng) = (4, 1.5f);
        }
        int before = Player.UserCoin;
        if (!won)
            Game.Click("W_GameFail/Cancel_Button");
        Game.Until("W_GameSuck");
        int total = int.Parse(Game.Text("W_GameSuck/t_totalCoin"));
        // The stage reward is part of the total but is not multiplied. With a reward of 250 and 30
        // coins from the race, the total reads 280 and the offer 30; a multiplier of 3 promises
        // 90, and leaving without it pays 280.
        int stageReward = won ? table_shengya.Require(table_shengya.FirstStageId).RewardCoin : 0;
        Assert.Equal($"{total - stageReward}", Game.Text("W_GameSuck/Text_MoneyValue").Split(' ')[0]);
        Game.Click("W_GameSuck/next_Button");
        int offered = int.Parse(Game.Text("W_GameSuck_2/t_jinbishu"));
        int multiplier = int.Parse(Game.Text("W_GameSuck_2/t_beishu"));
        Assert.Equal(offered * multiplier, int.Parse(Game.Text("W_GameSuck_2/t_duobeijinbishu")));
        Game.Wait(5);
        Game.Click("W_GameSuck_2/Main_Button");
        Game.Until("W_DownUI");
        Assert.True(offered > 0, "the race earned nothing, so the figures prove nothing");
        Assert.Equal((total, total - stageReward), (Player.UserCoin - before, offered));
    }

    /// <summary>Gives up after a crash in an endless race, and reads the result for a moment.</summary>
    private void ReachResult()
    {
        StartInGarage();
        KeepRoadEmpty();
        Race(RaceMode.Endless);
        Game.Wait(3);
        Crash();
        Game.Click("W_GameFail/Cancel_Button");
        Game.Wait(1);
    }

    /// <summary>
    /// Runs one frame after the key is released, so the game has dealt with the press before the
    /// caller waits or checks.
    /// </summary>
    private void PressEscape()
    {
        Game.Key(Key.Escape, down: true);
        Game.Key(Key.Escape, down: false);
        Game.Frame();
    }
}
