/*
 * Checks overtakes, crashes, lane changes, boosts and pauses in traffic. Most tests call
 * OnEmptyRoad, which clears the road's own cars before each frame and puts the player at x 2, then
 * set up a situation with Place and hold the player's speed with Cruise. The two bot tests race in
 * the game's own traffic instead and follow the rewards to the player's account.
 */
using System.Numerics;
using Veltrane.Engine;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Timing;
using Veltrane.Game.Core;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests.Race;

public sealed class TrafficTests : RacePlay
{
    [Fact]
    public void Every_vehicle_passed_in_the_next_lane_counts_once_and_none_further_off()
    {
        OnEmptyRoad(RaceMode.Endless);
        // The index equals the number of overtakes before this round. The car at x 6 is 4 away
        // from the player and counts, the one at x -6 is 8 away and does not, so each round adds
        // exactly one.
        foreach (var (passed, template) in Road.AiCars.Index())
        {
            Place(template, x: 6, z: 20, speed: 60);
            Place(template, x: -6, z: 20, speed: 60);
            Cruise(speed: 150, seconds: 2);
            Assert.Equal((passed + 1, false), (Player.ChaoCheCount, Car.IsHit));
        }
    }

    [Fact]
    public void Weaving_beside_a_car_or_passing_it_slowly_earns_nothing_more()
    {
        OnEmptyRoad(RaceMode.Endless);
        // At the player's own speed the car stays alongside, so only the sideways moves below
        // change the distance, between 4 and 8.
        Place("AI_1", x: 6, z: -1, speed: 150);
        foreach (float x in (float[])[2, -2, 2, -2, 2, -2])
        {
            Car.Entity.Position = new Vector3(x, 0, 0);
            Cruise(speed: 150, seconds: 0.2f);
        }
        Assert.Equal(1, Player.ChaoCheCount);

        Place("AI_1", x: -6, z: 10, speed: 30);
        // Still faster than the car's 30, so it is passed, but below SafeSpeed, so the count stays
        // at 1.
        Cruise(speed: RoadLineMgrData.Inst.SafeSpeed - 5, seconds: 2);
        Assert.Equal(1, Player.ChaoCheCount);
    }

    [Theory]
    [InlineData(2, 2, 40, 60)] // from behind
    [InlineData(2, 2, 200, -900)] // head-on, far faster than any car
    [InlineData(0, 2, 40, 60)] // astride the lane line
    public void Nobody_drives_through_a_car_and_the_one_hit_is_no_overtake(float ownX, float x, float z, float speed)
    {
        OnEmptyRoad(RaceMode.Endless);
        Car.Entity.Position = new Vector3(ownX, 0, 0);
        Place("AI_1", x, z, speed);
        // In the head-on case the cars close at 150 + 900 = 1050 and move so far between two
        // frames that comparing positions alone could miss the contact.
        Road.CurCarSpeed = 150;
        Game.Until("W_GameFail", 4);
        Assert.Equal(0, Player.ChaoCheCount);
    }

    [Fact]
    public void Steering_into_a_cars_side_crashes_but_a_slow_touch_only_slows_it()
    {
        OnEmptyRoad(RaceMode.Endless);
        var touched = Place("AI_1", x: 2, z: 6, speed: 40);
        Cruise(speed: RoadLineMgrData.Inst.BrokenSpeed - 5, seconds: 0.5f);
        // The touch takes 10 off the other car's speed, from 40 to 30, without counting as a hit.
        Assert.Equal((false, 30), (Car.IsHit, touched.Z));

        // Takes the first car out of play, so that a hit can only come from the second.
        touched.Shown = false;
        Place("AI_1", x: 6, z: 1, speed: 150);
        Game.Key(Key.Right, down: true);
        Cruise(speed: 150, seconds: 0.6f);
        Assert.True(Car.IsHit);
    }

    [Theory]
    [InlineData(1)] // beside the bonnet
    [InlineData(0)] // level with the driver
    [InlineData(-1.5f)] // just behind the driver
    [InlineData(-3)] // beside the boot, behind the overtaking zone
    public void Steering_into_a_car_beside_any_part_of_the_body_crashes(float z)
    {
        OnEmptyRoad(RaceMode.Endless);
        // Equal speeds keep the car at the tested z offset, so the contact comes from the sideways
        // movement alone.
        Place("AI_1", x: 6, z, speed: 150);
        Game.Key(Key.Right, down: true);
        Cruise(speed: 150, seconds: 0.6f);
        Assert.True(Car.IsHit);
    }

    [Fact]
    public void A_car_passed_too_slowly_counts_when_it_is_passed_again_at_speed()
    {
        OnEmptyRoad(RaceMode.Endless);
        var car = Place("AI_1", x: 6, z: 10, speed: 30);
        Cruise(speed: RoadLineMgrData.Inst.SafeSpeed - 5, seconds: 0.6f);
        // Makes sure the car really fell behind, since the zero below would prove nothing if it
        // had not been passed.
        Assert.True(car.Entity.Position.Z < -10, "the car was not passed");
        Assert.Equal(0, Player.ChaoCheCount);

        // The player is now slower than the car's 30, so the car draws ahead again and can be
        // passed a second time.
        Cruise(speed: 10, seconds: 3);
        Assert.True(car.Entity.Position.Z > 10, "the car did not come by again");
        Cruise(speed: 150, seconds: 1);
        Assert.Equal(1, Player.ChaoCheCount);
    }

    [Fact]
    public void A_car_that_brakes_for_the_player_vanishes_even_when_it_falls_in_behind_another_meanwhile()
    {
        OnEmptyRoad(RaceMode.Endless);
        var braking = Place("AI_1", x: 2, z: -25, speed: 170);
        // Holds the player at 150 until the faster car, 25 behind in the same lane, starts to
        // brake. The three-second limit ends the loop if it never does.
        for (double end = Clock.Time + 3; braking.Z >= 170 && Clock.Time < end; Game.Frame())
            Road.CurCarSpeed = 150;
        Assert.True(braking.Z < 170, "the car never saw the player");

        // A second speed change begins while the car is braking for the player, as when it comes
        // up behind another car. It must not stop the car from vanishing.
        braking.ChangeSpeed(braking.Z - 10, seconds: 0.2f);
        Cruise(speed: 150, seconds: 3.1f);
        Assert.False(braking.Shown);
    }

    [Fact]
    public void In_speed_mode_an_overtake_adds_ten_unless_the_race_restarts()
    {
        OnEmptyRoad(RaceMode.Speed);
        // Read before the overtake, because both checks below compare with the speed without a
        // boost.
        float speed = Road.CurCarSpeed;
        Place("AI_1", x: 6, z: 5, speed: 0);
        Game.Wait(2);
        Assert.Equal(speed + 10, Road.CurCarSpeed, precision: 2);

        Place("AI_1", x: 6, z: 5, speed: 0);
        Game.Until(() => Player.ChaoCheCount == 2, "no overtake");
        // Restarts while the boost of the second overtake is still due. Two seconds later the
        // speed must be back at its starting value, with nothing added.
        Road.StartRace();
        Game.Wait(2);
        Assert.Equal(speed, Road.CurCarSpeed);
    }

    [Fact]
    public void A_car_signals_the_way_it_goes_and_returns_to_the_pool_clean()
    {
        OnEmptyRoad(RaceMode.Endless);
        int changes = 0;
        // Whether the car changes lane varies between attempts, so the scene is repeated and the
        // number of changes is checked as a range.
        for (int attempt = 0; attempt < 60; attempt++)
        {
            var (slow, fast) = (Place("AI_1", x: -2, z: 112, speed: 60), Place("AI_2", x: -2, z: 100, speed: 100));
            // The player matches the slow car's 60, which stays 112 ahead while the fast one
            // closes the gap of 12.
            Cruise(speed: 60, seconds: 0.4f);
            float moved = fast.Entity.Position.X + 2;
            changes += moved == 0 ? 0 : 1;
            // A car that stays in its lane brakes to 50, ten below the car ahead. Otherwise x has
            // left -2, and the light on that side must be lit: left for a smaller x, right for a
            // larger one.
            Assert.True(moved == 0 ? fast.Z == 50 : (moved < 0 ? fast.CarLight_left : fast.CarLight_right).Active);

            // Leaves a movement running when the car is hidden. If hiding did not end it, the
            // pooled car would have moved by the next frame.
            fast.Entity.TweenZ(999, 5);
            slow.Shown = fast.Shown = false;
            var pooled = fast.Entity.Position;
            Game.Frame();
            Assert.Equal(pooled, fast.Entity.Position);
            Assert.False(fast.CarLight_left.Active || fast.CarLight_right.Active || slow.CarLight_back.Active);
        }
        Assert.InRange(changes, 2, 25);
    }

    [Fact]
    public void A_pause_holds_a_lane_change_a_braking_car_and_a_boost()
    {
        OnEmptyRoad(RaceMode.Speed);
        Place("AI_1", x: 6, z: 5, speed: 0);
        Game.Until(() => Player.ChaoCheCount == 1, "no overtake");
        var car = Place("AI_1", x: -2, z: 300, speed: 60);
        car.ChangeLane(-6, seconds: 2);
        car.ChangeSpeed(0, seconds: 2);
        Game.Click("W_GameIn/Pause_Button");
        var held = (car.Entity.Position, car.Z, Road.CurCarSpeed);
        // Longer than the two-second lane change and braking, so either would have finished if the
        // pause did not hold it.
        Game.Wait(5);
        Assert.Equal(held, (car.Entity.Position, car.Z, Road.CurCarSpeed));

        Game.Click("W_Pause/Continue_Button");
        // Continuing brings the countdown back, and the held changes are given their two seconds
        // only after it.
        WaitForGo();
        Game.Wait(2);
        Assert.Equal((-6, 0), (car.Entity.Position.X, car.Z));
        Assert.True(Road.CurCarSpeed > held.CurCarSpeed);
    }

    [Theory]
    [InlineData(RaceMode.Endless, false, ActionType.重力感应)]
    [InlineData(RaceMode.Endless, true, ActionType.重力感应)]
    [InlineData(RaceMode.Speed, false, ActionType.重力感应)]
    [InlineData(RaceMode.Endless, false, ActionType.按键操作)]
    public void The_bot_races_in_traffic_and_the_coins_reach_the_garage(RaceMode mode, bool twoWay, ActionType scheme)
    {
        StartInGarage();
        (Player.IsNiXiang, Player.useKeyboard) = (twoWay, scheme);
        Race(mode);
        Game.Drive(on: true);
        Game.Until(() => Player.XingShiShiJian > 40 || Car.IsHit, "the clock stood still", 60);
        Assert.True(Player.ChaoCheCount >= 5, $"only {Player.ChaoCheCount} overtakes in {Player.XingShiShiJian} s");
        // With one-way traffic every car goes forward; with two-way traffic only those at a
        // positive curPos do.
        Assert.All(Road.aiList.Select(car => car.Require<CarLineAI>()), car =>
            Assert.Equal(!twoWay || car.curPos > 0, car.IsForward));

        Game.Drive(on: false);
        // The bot is off, so the race runs to its end with the throttle held and nobody steering.
        Game.Key(Key.Up, down: true);
        Game.Until("W_GameSuck/next_Button", 120);
        // Taken before leaving the result screen, to compare with the money shown in the garage.
        int coins = Player.BenChangCoin;
        Game.Wait(2);
        Game.Click("W_GameSuck/next_Button");
        Game.Wait(1);
        Game.Click("W_GameSuck_2/Main_Button");
        Game.Until("W_MainUI");
        Assert.Equal($"{coins}", Game.Text("W_MainUI/Text_Money"));
        Assert.Equal($"{Player.SettledRankingScore}", Game.Text("W_MainUI/Text_Star"));
    }

    [Fact]
    public void A_new_player_wins_the_first_stage_with_the_bot()
    {
        StartInGarage();
        Game.Click("W_DownUI/StartButton");
        Game.Click("W_SelectMode/ModeList/#0/btn");
        Game.Click("W_Map/PlayButton");
        Game.Drive(on: true);
        Game.Until("W_GameSuck", 120);
        // Stage 2 is now current, and the player owns exactly the reward of stage 1.
        Assert.Equal((2, table_shengya.Require(1).RewardCoin), (Player.CurPlayerShengYaID, Player.UserCoin));
    }

    /// <summary>
    /// The sign of speed gives the direction: -900 turns the car round, clears IsForward and stores
    /// 900 in Z, which never becomes negative here. Zero counts as forward.
    /// </summary>
    private static CarLineAI Place(string template, float x, float z, float speed)
    {
        var car = Assets.Require<Template>("AI/" + template).Spawn().At(x, 0, z).Turned(0, speed < 0 ? 180 : 0, 0)
            .Require<CarLineAI>();
        (car.IsForward, car.Z) = (speed >= 0, MathF.Abs(speed));
        return car;
    }

    private void OnEmptyRoad(RaceMode mode)
    {
        StartInGarage();
        // The hook goes in before the race so that no traffic is left from the first frame on.
        KeepRoadEmpty();
        Race(mode);
        Car.Entity.Position = new Vector3(2, 0, 0);
    }

    private void Cruise(float speed, float seconds)
    {
        // The speed is written again before each frame, which overrides what the last frame did to
        // it. Time is the game's clock, not the machine's.
        for (double end = Clock.Time + seconds; Clock.Time < end; Game.Frame())
            Road.CurCarSpeed = speed;
    }
}
