using Veltrane.Game.Core;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Balance;

public sealed class ShopperTests : Play
{
    private const int Meridian = 2, Mule = 4, Sprite = 5;

    // The table ranks the next two cars above the first, but a fully upgraded first car outruns both, as its page shows.
    [Fact]
    public void A_person_drives_its_upgraded_first_car_buys_no_slower_car_and_upgrades_when_nothing_faster_is_on_offer()
    {
        StartInGarage(coins: 30000, level: 10);
        Game.Skill = PlayerSkill.Average;
        Player.SetUpgrade(PlayerSaveStr.speedLine, table_cars.FirstCarId, 1);
        Player.SavePrefs(Meridian);
        var shopper = new Shopper(Game);
        var first = table_cars.Require(table_cars.FirstCarId);

        Assert.Equal(first, shopper.BestOwned);
        shopper.Spend(first, won: true);

        Assert.False(Player.OwnsCar(Mule), "bought a car slower than its own");
        Assert.True(Player.GetUpgrade(PlayerSaveStr.addSpeedLine, first.id) > 0, "kept coins that nothing faster asked for");
    }

    // The bare first car's page shows 160, and 3 more for each of its ten steps: the next two cars, at 178 and 188, are
    // faster now but not than what the first car reaches, and only a car above 190 is worth buying, or saving for.
    [Theory]
    [InlineData(10, 30000, 0)]
    [InlineData(13, 30000, Sprite)]
    [InlineData(13, 10000, 0)]
    public void A_person_buys_or_saves_only_for_a_car_faster_than_its_own_would_be_fully_upgraded(
        int level, int coins, int bought)
    {
        StartInGarage(coins: coins, level: level);
        Game.Skill = PlayerSkill.Expert;
        var shopper = new Shopper(Game);
        var first = table_cars.Require(table_cars.FirstCarId);

        Assert.Equal(190, shopper.FullTopSpeed(first), 0.01);
        shopper.Spend(first, won: true);

        int[] owned = [.. new[] { Meridian, Mule, Sprite }.Where(Player.OwnsCar)];
        Assert.Equal(bought == 0 ? [] : [bought], owned);
        bool saving = level >= table_cars.Require(Sprite).has && bought == 0;
        Assert.Equal(!saving && bought == 0, Player.GetUpgrade(PlayerSaveStr.speedLine, first.id) > 0);
    }

    // A day of the sign-in that gives a car for sale may come as a race ends, while the person means to buy that very car.
    [Fact]
    public void A_person_given_the_car_it_was_about_to_buy_drives_the_gift_and_buys_no_slower_car()
    {
        Options = Options with { ServerTime = new Calendar() };
        StartInGarage();
        var gift = table_cars.GetAll().Where(car => car.type == CarSource.Coins).MaxBy(car => car.maxSpeed)!;
        (Player.UserCoin, Player.UserShengYaExp) = (gift.value, gift.has * (int)Player.UplvExp);
        Game.Skill = PlayerSkill.Average;
        var today = table_sevenday.GetAll()[Player.signNum];
        var shipped = (today.type, today.value, today.value2);
        try
        {
            (today.type, today.value, today.value2) = (SignInGift.Car, gift.id, 0);
            Player.EnterMainScene();
            Game.Until("W_Sign/Receive_Button");

            new Shopper(Game).Spend(table_cars.Require(table_cars.FirstCarId), won: true);
        }
        finally
        {
            (today.type, today.value, today.value2) = shipped;
        }

        Assert.True(Player.OwnsCar(gift.id));
        Assert.Equal([table_cars.FirstCarId, gift.id], table_cars.GetAll().Select(car => car.id).Where(Player.OwnsCar).Order());
        Assert.True(Player.GetUpgrade(PlayerSaveStr.speedLine, gift.id) > 0, "spent on a car other than the one it drives");
    }
}
