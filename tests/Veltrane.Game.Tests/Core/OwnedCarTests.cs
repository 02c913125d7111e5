/*
 * Checks which cars the player owns, which one is selected and which model stands in the garage,
 * using a world without panels. The owned cars are kept in the save as ids joined by #.
 */
using System.Numerics;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class OwnedCarTests : BareGarage
{
    [Fact]
    public void A_new_player_owns_the_first_car_and_a_car_given_twice_counts_once()
    {
        Assert.Equal(["1"], Player.mineCarList);

        Player.SavePrefs(3);
        Player.SavePrefs(3);
        Frame();

        // The save keeps the repeated 3, while the count takes each car once and gives 2.
        Assert.Equal(("1#3#3", 2), (Store.GetString("carInfo"), Player.PlayerCarCount));
        Assert.Equal((3, 3), (Player.CurCarNum, Player.CurCarTable.id));
        Assert.Equal([JyvSceneMgr.GarageScene, table_cars.Require(3).avtar], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Browsing_wraps_round_and_selects_only_owned_cars()
    {
        Store.SetString("carInfo", "1#2");

        // Going back from car 1 wraps to the last car, which is shown but not owned, so the
        // selected number stays 1.
        Player.LoadNextOrLastCar(_isLast: true, _isUp: false);
        var last = table_cars.GetAll()[^1];
        Assert.Equal((last.avtar, 1, true), (Player.curCar!.Name, Player.CurCarNum, Player.IsGoumaiCar));

        Player.LoadNextOrLastCar(_isLast: false, _isUp: false);
        // The model is moved so that the next one can be seen to take over its position.
        Player.curCar.Position = Vector3.One;
        Player.LoadNextOrLastCar(_isLast: false, _isUp: true);
        var second = table_cars.Require(2);
        Assert.Equal((second.avtar, 2, Vector3.One), (Player.curCar.Name, Player.CurCarNum, Player.curCar.Position));
    }

    [Fact]
    public void A_car_won_outside_the_garage_is_owned_but_not_put_on_the_road()
    {
        Store.SetString("carInfo", "1");
        // Leaves the garage for an empty scene, where a new car must change the save but bring no
        // model.
        Enter("road");

        Player.SavePrefs(table_cars.LotteryCarId);

        Assert.True(Player.OwnsCar(table_cars.LotteryCarId));
        Assert.Null(Player.curCar);
    }
}
