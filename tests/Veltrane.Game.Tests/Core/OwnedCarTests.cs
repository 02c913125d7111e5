using System.Numerics;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class OwnedCarTests : BareGarage
{
    [Fact]
    public void ANewPlayerOwnsTheFirstCarAndACarGivenTwiceCountsOnce()
    {
        Assert.Equal(["1"], Player.mineCarList);

        Player.SavePrefs(3);
        Player.SavePrefs(3);
        Frame();

        Assert.Equal(("1#3#3", 2), (Store.GetString("carInfo"), Player.PlayerCarCount));
        Assert.Equal((3, 3), (Player.CurCarNum, Player.CurCarTable.id));
        Assert.Equal([JyvSceneMgr.GarageScene, table_cars.Require(3).avtar], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void BrowsingWrapsRoundAndSelectsOnlyOwnedCars()
    {
        Store.SetString("carInfo", "1#2");

        Player.LoadNextOrLastCar(_isLast: true, _isUp: false);
        var last = table_cars.GetAll()[^1];
        Assert.Equal((last.avtar, 1, true), (Player.curCar!.Name, Player.CurCarNum, Player.IsGoumaiCar));

        Player.LoadNextOrLastCar(_isLast: false, _isUp: false);
        Player.curCar.Position = Vector3.One;
        Player.LoadNextOrLastCar(_isLast: false, _isUp: true);
        var second = table_cars.Require(2);
        Assert.Equal((second.avtar, 2, Vector3.One), (Player.curCar.Name, Player.CurCarNum, Player.curCar.Position));
    }

    [Fact]
    public void ACarWonOutsideTheGarageIsOwnedButNotPutOnTheRoad()
    {
        Store.SetString("carInfo", "1");
        Enter("road");

        Player.SavePrefs(table_cars.LotteryCarId);

        Assert.True(Player.OwnsCar(table_cars.LotteryCarId));
        Assert.Null(Player.curCar);
    }
}
