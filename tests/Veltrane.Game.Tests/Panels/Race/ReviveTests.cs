/*
 * Plays races up to a crash or a time-out and checks what the offer to go on costs, how long it
 * stays and where it leads. StartInGarage puts the coins in the save before the game starts; the
 * race is then ended by Crash, LeaveSeconds or Car.IsHit. W_GameFail carries the offer and
 * W_GameSuck the result, so which of them is shown tells the way the game went.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Panels;

/// <summary>The offer to go on after a crash or a time-out.</summary>
public sealed class ReviveTests : RacePlay
{
    private const int Price = 200;

    [Fact]
    public void Exactly_the_price_buys_one_revive_and_the_next_offer_runs_out_into_the_result()
    {
        StartInGarage(coins: Price);
        Race(RaceMode.Endless);
        Crash();
        Assert.Equal("X200", Game.Text("W_GameFail/Text_ContinueMoney"));
        Game.Wait(4);
        Game.Click("W_GameFail/Continue_Button");
        WaitForGo();
        Assert.Equal((0, false), (Player.UserCoin, Car.IsHit));
        AssertHidden("W_GameSuck");

        Crash();
        // With the balance at 0, the second offer has no continue button; left alone, it still
        // stands after 4.8 seconds.
        AssertHidden("W_GameFail/Continue_Button");
        Game.Wait(4.8f);
        AssertShown("W_GameFail");
        Game.Until("W_GameSuck", seconds: 0.5f);
        AssertHidden("W_GameFail");
    }

    [Fact]
    public void A_player_who_is_short_is_told_by_how_much_and_gets_time_to_think()
    {
        StartInGarage(coins: Price - 1);
        Race(RaceMode.Endless);
        Crash();
        Game.Click("W_GameFail/Continue_Button");
        Assert.Equal("You need 1 more Coins.", Game.Text("W_ComTwoBtnWin/t_info"));
        Game.Click("W_ComTwoBtnWin/Button_cancle");
        // Six seconds outlast the unanswered offer of the test above, so reaching the cancel
        // button shows that the refused purchase kept this one open.
        Game.Wait(6);
        Game.Click("W_GameFail/Cancel_Button");
        AssertShown("W_GameSuck");
        Assert.Equal(Price - 1, Player.UserCoin);
    }

    [Fact]
    public void Paying_after_a_time_out_adds_the_extra_time_twice()
    {
        StartInGarage(coins: Price);
        Race(RaceMode.Career);
        LeaveSeconds(0);
        Game.Click("W_GameFail/Continue_Button");
        WaitForGo();
        Assert.Equal(2 * Career.tb!.AddTime, Career.RelayRaceLiveTime, tolerance: 0.5);
    }

    [Fact]
    public void Without_a_revive_left_a_crash_leads_straight_to_the_result()
    {
        StartInGarage(coins: Price);
        Race(RaceMode.Endless);
        // The coins would cover the price, so only these two counts at 0 can keep the offer away.
        Player.RefLiveByCoin = Player.RefLiveBMoving = 0;
        Car.IsHit = true;
        Game.Until("W_GameSuck", seconds: 1.5f);
        AssertHidden("W_GameFail");
    }
}
