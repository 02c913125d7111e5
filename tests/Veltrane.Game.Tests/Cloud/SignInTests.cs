/*
 * Checks the daily sign-in gifts against the date of the server, which reads a Calendar that the
 * tests move by hand. Returning to the garage is what offers the gift, so ReturnToGarage is called
 * both to open the panel on a new day and to show that it stays away after a claim.
 */
using Veltrane.Game.Core;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Cloud;

public sealed class SignInTests : Play
{
    private readonly Calendar calendar = new();

    /// <summary>
    /// The clock has to be in the options before a game starts. xUnit makes a new instance for each
    /// test, so each begins at 23:59.
    /// </summary>
    public SignInTests() => Options = Options with { ServerTime = calendar };

    [Fact]
    public void The_week_pays_day_by_day_by_the_servers_date_and_starts_again()
    {
        StartInGarage();
        (int Coins, int Diamonds)[] purses =
            [(500, 0), (500, 5), (500, 5), (500, 5), (500, 5), (5500, 5), (5500, 45), (6000, 45), (6000, 50), (6000, 65)];
        // The third, fourth and fifth days give cars; a car already owned gives diamonds instead.
        (int Car, int FirstDay)[] giftCars = [(3, 2), (8, 3), (11, 4)];
        // The index counts claims, and index % 7 is the day in the week. Claim 7 is the first day
        // again and pays 500 coins, from 5500 to 6000. Claim 9 falls on the day of car 3, which is
        // owned since claim 2, so the diamonds go from 50 to 65.
        foreach (var (index, purse) in purses.Index())
        {
            ReturnToGarage();
            AssertShown($"W_Sign/Content/#{index % 7}/select_yiQian");
            AssertHidden($"W_Sign/Content/#{index % 7}/i_yiQian");
            Game.Click("W_Sign/Receive_Button");

            Assert.Equal(purse, (Player.UserCoin, Player.UserZuan));
            Assert.All(giftCars, gift => Assert.Equal(index >= gift.FirstDay, Player.OwnsCar(gift.Car)));
            AssertShown($"W_Sign/Content/#{index % 7}/i_yiQian");
            // A second visit on the same date must not offer the gift again.
            ReturnToGarage();
            AssertHidden("W_Sign");
            Assert.Equal(index % 7 + 1, Player.signNum);
            // Two minutes after 23:59 it is already the next date, so that is enough for a new
            // gift. The later steps skip more and more days, which must not break the series.
            calendar.Now += index == 0 ? TimeSpan.FromMinutes(2) : TimeSpan.FromDays(index);
        }
    }

    [Fact]
    public void A_new_player_is_offered_the_first_days_gift_once_the_language_is_chosen()
    {
        Game.Start();
        Game.Wait(1);
        AssertShown("W_SelectLanguage");
        AssertHidden("W_Sign");
        Game.Click("W_SelectLanguage/Button_English");
        Game.Until("W_Sign/Receive_Button", 1);
        Assert.Equal("Claim", Game.Text("W_Sign/Text_Receive"));
        Game.Click("W_Sign/Receive_Button");
        Assert.Equal((500, 1), (Player.UserCoin, Player.signNum));
    }

    [Fact]
    public void The_gift_car_leads_to_the_sign_in_which_pays_no_second_time_and_leaves_by_itself()
    {
        StartInGarage(level: 20);
        // Browse returns false, so each failed check moves on to the next car until the sign-in
        // car is shown.
        Game.Until(() => Player.CurCarTable.type == CarSource.SignIn || Browse(), "the gift car was not shown");
        Game.Click("W_DownUI/Buy_Button");
        Game.Click("W_Sign/Receive_Button");
        // Calling the handler directly repeats the claim without its button, and the purse and day
        // count must stay as they are.
        UIMgr.GetPanel<W_Sign>()!.OnSignClick();
        Assert.Equal((500, 1), (Player.UserCoin, Player.signNum));
        // The panel closes by itself within this time, which leaves the buy button free for the
        // next click.
        Game.Wait(2.1f);

        Game.Click("W_DownUI/Buy_Button");
        AssertShown("W_Sign");
        AssertHidden("W_Sign/Receive_Button");
        Game.Wait(2.1f);
        AssertHidden("W_Sign");

        bool Browse()
        {
            Game.Click("W_DownUI/RightButton");
            return false;
        }
    }

    /// <summary>
    /// The short wait gives the scene time to load and the sign-in panel time to appear.
    /// </summary>
    private void ReturnToGarage()
    {
        Player.EnterMainScene();
        Game.Wait(0.3f);
    }

    /// <summary>A clock that starts a minute before midnight, years from the device's date.</summary>
    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2019, 12, 31, 23, 59, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
