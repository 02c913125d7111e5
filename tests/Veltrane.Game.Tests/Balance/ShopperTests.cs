using Veltrane.Game.Core;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Balance;

public sealed class ShopperTests : Play
{
    private const int Meridian = 2, Mule = 4;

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
}
