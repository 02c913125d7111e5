/*
 * Compares the cockpit instruments with the state of the car. Every test starts in the garage. One
 * builds each car's template and only reads its speedometer's limits, while the other two race in
 * endless mode, hold keys down and compare needles, digits, steering wheel and compass with the
 * road's speed or with fixed angles. Needle finds a dial by its type in either case.
 */
using System.Globalization;
using Veltrane.Engine;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests.Race;

public sealed class InstrumentTests : RacePlay
{
    private static string Digits => Car.Entity.GetInChildren<YeJinYiBiaoSpeed>()!.Entity.Require<Text>().Value;

    [Fact]
    public void Every_car_has_a_cockpit_whose_speedometer_outruns_it()
    {
        StartInGarage();
        foreach (var car in table_cars.GetAll())
        {
            var needle = Needle(Assets.Require<Template>($"Car/{car.avtar}_game").Build(), ZhiZhenType.MaiShu);
            // A full 360 degrees stands for maxSpeed, so a dial with maxSpeed 240 and a stop at
            // 270 degrees can show 180. That must exceed the car's top speed with its N2O bonus.
            Assert.True(needle.maxSpeed * needle.maxAngleOrJump / 360 > car.maxSpeed + car.maxN2oSpeed, car.avtar);
        }
    }

    [Fact]
    public void The_dials_follow_the_car_through_an_upshift_and_under_braking()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        Car.IsYaoGanUpdate = false;
        var (speed, revs) = (Needle(Car.Entity, ZhiZhenType.MaiShu), Needle(Car.Entity, ZhiZhenType.DangShu));

        Game.Key(Key.Up, down: true);
        Game.Until(() => revs.lerpAngle < -40, "the revs did not rise");
        Game.Until(() => Road.isAddGear, "there was no upshift");
        // Both edges of isAddGear are awaited, because waiting for false alone would succeed
        // before the upshift had begun.
        Game.Until(() => !Road.isAddGear, "the revs did not drop");
        Assert.Equal(0, revs.lerpAngle);
        Assert.Equal(Road.CurCarSpeed, -speed.lerpAngle * speed.maxSpeed / 360, tolerance: 2);
        Assert.Equal(Road.CurCarSpeed, float.Parse(Digits, CultureInfo.InvariantCulture), tolerance: 2);

        Game.Until(() => revs.lerpAngle < -40, "the revs did not rise again");
        Game.Key(Key.Up, down: false);
        Game.Key(Key.Down, down: true);
        Game.Wait(0.6f);
        Assert.Equal(0, revs.lerpAngle);
    }

    [Fact]
    public void Steering_right_turns_the_wheel_clockwise_and_swings_the_compass()
    {
        StartInGarage();
        Player.useKeyboard = ActionType.按键操作;
        Race(RaceMode.Endless);
        Game.Key(Key.Right, down: true);
        Game.Wait(2);

        // The angle may come as -19.5 or 340.5; adding 360 and taking the remainder turns both
        // into 340.5.
        Assert.Equal(360 - 19.5f, (FangXiangPanMgr.Required.Entity.LocalAngles.Z + 360) % 360, tolerance: 1);
        Assert.InRange(Car.Entity.GetInChildren<carHip>()!.Entity.LocalAngles.Y, 5, 15);
    }

    private static BiaoZhenTurn Needle(Entity cockpit, ZhiZhenType type) =>
        cockpit.AllInChildren<BiaoZhenTurn>().Single(needle => needle.Type == type);
}
