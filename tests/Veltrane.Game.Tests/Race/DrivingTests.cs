/*
 * Puts the player's car on a road kept empty and checks how speed, gears, steering, engine sound
 * and crashes answer to keys, drags and values set straight on Road, Car and Career. Each test
 * goes through StartOnEmptyRoad, which starts the game, so the channel, the control scheme and a
 * saved volume must be set before that call. Hold presses a key for a while, and IsEngineHeard
 * judges by the samples that come out.
 */
using System.Numerics;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Race;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Race;

/// <summary>The player's car on an empty road: speed, steering, sound and the crash.</summary>
public sealed class DrivingTests : RacePlay
{
    /// <summary>
    /// The bounds are shares of a top speed of 160: 64 is 0.4 of it, 96 is 0.6, 128 is 0.8 and 144
    /// is 0.9. A speed right on a bound belongs to the lower gear, as 64 does to gear 0, and 200,
    /// beyond the top, stays in gear 4.
    /// </summary>
    [Theory]
    [InlineData(64, 0, 0, 64)]
    [InlineData(64.1f, 1, 64, 96)]
    [InlineData(140, 3, 128, 144)]
    [InlineData(200, 4, 144, 160)]
    public void The_gear_follows_the_share_of_the_top_speed(float speed, int gear, float from, float to)
    {
        StartOnEmptyRoad(RaceMode.Endless);
        Road.SetCarSpeed(speed);
        Assert.Equal((gear, from, to), (Road.CurGear, Road.minGearSpeed, Road.maxGearSpeed));
    }

    [Fact]
    public void The_pedals_take_the_car_up_to_its_upgraded_top_speed_and_down_to_thirty()
    {
        StartOnEmptyRoad(RaceMode.Endless);
        Player.SetUpgrade(PlayerSaveStr.speedLine, table_cars.FirstCarId, 0.5f);
        Hold(Key.Up, 1 / 30f);
        // The car sets off at 30 and gains 1/9/0.15, about 0.74, in a thirtieth of a second.
        Assert.Equal(30 + 1 / 9f / 0.15f, Road.CurCarSpeed, tolerance: 0.001);

        Hold(Key.Up, 20);
        // An upgrade of 0.5 counts as five steps on top of the basic 160.
        float top = 160 + 5 * table_setting.Value(SettingId.SpeedPerStep);
        Assert.Equal(top, Road.CurCarSpeed);
        Game.Wait(2);
        // Rolling without a pedal costs 5 in two seconds, while the brake takes 70 in one; the
        // longer braking at the end runs into the floor of 30.
        Assert.Equal(top - 5, Road.CurCarSpeed, tolerance: 0.01);
        Hold(Key.Down, 1);
        Assert.Equal(top - 5 - 70, Road.CurCarSpeed, tolerance: 0.01);
        Hold(Key.Down, 3);
        Assert.Equal(30, Road.CurCarSpeed);
    }

    [Fact]
    public void A_speed_race_holds_its_speed_from_half_the_top_and_keeps_it_through_a_revive()
    {
        StartOnEmptyRoad(RaceMode.Speed, coins: 200);
        Hold(Key.Down, 1);
        // The floor here is 80, half of 160, where the endless race goes down to 30.
        Assert.Equal(80, Road.CurCarSpeed);

        Road.SetCarSpeed(213.7f);
        Crash();
        Game.Click("W_GameFail/Continue_Button");
        WaitForGo();
        // The record keeps the whole number, 213, while the car gets its exact 213.7 back after
        // the revive.
        Assert.Equal((213, 213.7f), (Player.HistoryMaxSpeedJS, Road.CurCarSpeed));
    }

    [Theory]
    [InlineData(ActionType.重力感应)]
    [InlineData(ActionType.按键操作)]
    [InlineData(ActionType.方向盘操作)]
    public void The_keys_steer_in_every_scheme_as_far_as_the_edge_of_the_road(ActionType scheme)
    {
        Store(PlayerSaveStr.ActionSave, (int)scheme);
        StartOnEmptyRoad(RaceMode.Endless);
        // An arrow steers one way and a letter the other, so both sets of keys are covered. The
        // way back takes longer because it crosses the whole road, from about 6.5 to -6.5.
        Hold(Key.Right, 2);
        Assert.InRange(Car.Entity.Position.X, 6, 6.51f);
        Hold(Key.A, 3);
        Assert.InRange(Car.Entity.Position.X, -6.51f, -6);
    }

    [Fact]
    public void Dragging_the_wheel_clockwise_steers_right_and_back_again_left()
    {
        Store(PlayerSaveStr.ActionSave, (int)ActionType.方向盘操作);
        StartOnEmptyRoad(RaceMode.Endless);
        var centre = UiPlace.Of(Game.World.Find<Veltrane.Game.Panels.ScrollCircle>()!.Entity)!.Value.Pixels.Center;
        // The y axis points up, so going from the top to the right is a quarter turn clockwise.
        var (top, right) = (centre + new Vector2(0, 80), centre + new Vector2(80, 0));
        Game.Drag(top, right, frames: 10);
        Assert.True(Car.anjianHor > 0 && Car.Entity.Position.X > 0);
        Game.Drag(right, top, frames: 25);
        Assert.True(Car.anjianHor < 0);
    }

    [Theory]
    [InlineData(ADTYPE.ENGINEADS, false)]
    [InlineData(ADTYPE.vid15, true)]
    public void A_career_crash_cracks_the_glass_and_goes_on_unless_the_channel_sells_revives(ADTYPE channel, bool offersRevive)
    {
        Options = Options with { Settings = Options.Settings with { Channel = channel } };
        StartOnEmptyRoad(RaceMode.Career);
        // The throttle brings the car above 60, so that a speed kept during the crash can be told
        // from the reset to 30 afterwards.
        Hold(Key.Up, 2);
        Car.IsHit = true;
        var glass = Camera.Main!.Entity.Require<BrokenGlass>();
        Game.Wait(1.4f);
        Assert.True(glass.Enabled && !Road.IsGenrateRoad && Road.CurCarSpeed > 60);

        Game.Wait(0.2f);
        // By 1.6 seconds the crash is settled: either the offer is up, with the glass still
        // cracked and the road standing, or the glass is clear and the road runs again.
        Assert.Equal((offersRevive, offersRevive, !offersRevive), (Game.Shown("W_GameFail"), glass.Enabled, Road.IsGenrateRoad));
        Assert.True(offersRevive || (Road.CurCarSpeed, Car.Entity.Position) == (30, Vector3.Zero));
    }

    [Theory]
    [InlineData("Restart_Button")]
    [InlineData("Quit_Button")]
    public void Nothing_of_a_crash_outlives_its_race(string button)
    {
        StartOnEmptyRoad(RaceMode.Career);
        Car.IsHit = true;
        Game.Click("W_GameIn/Pause_Button");
        Game.Click($"W_Pause/{button}");
        // The place is noted after leaving the race. Two seconds are longer than a crash takes to
        // settle, so one still running would move the car or bring up the offer.
        var place = Car.Entity.Position;
        Game.Wait(2);
        Assert.Equal((false, place), (Car.IsHit, Car.Entity.Position));
        AssertHidden("W_GameIn", "W_GameFail");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_engine_is_heard_only_in_a_running_race_with_effects_on(float volume, bool heard)
    {
        Game.Save.SetFloat(nameof(PlayerSaveStr.nusicLine), volume);
        StartOnEmptyRoad(RaceMode.Career);
        WinStage();
        Game.Click("W_GameSuck/next_Button");
        Game.Click("W_GameSuck_2/Restart_Button");
        WaitForGo();
        Assert.Equal(heard, IsEngineHeard());

        Game.Key(Key.Up, down: true);
        LeaveSeconds(8);
        Assert.Equal(heard, IsEngineHeard());
        Game.Tap(Key.Escape);
        Assert.False(IsEngineHeard());
    }

    [Fact]
    public void The_clock_does_not_tick_on_under_the_revive_offer_of_a_crash()
    {
        Options = Options with { Settings = Options.Settings with { Channel = ADTYPE.vid15 } };
        StartOnEmptyRoad(RaceMode.Career);
        LeaveSeconds(8);
        Crash();
        // IsEngineHeard picks up whatever Jukebox does not silence, so here it answers for the
        // clock as well.
        Assert.False(IsEngineHeard());
    }

    [Fact]
    public void A_held_throttle_does_not_rev_a_stage_that_has_just_run_out_of_time()
    {
        StartOnEmptyRoad(RaceMode.Career);
        Game.Key(Key.Up, down: true);
        // The throttle is down for a frame before the time is set to 0 and is not let go
        // afterwards.
        Game.Frame();
        (Car.curState, Career.RelayRaceLiveTime) = (CarLineState.正常行驶中, 0);
        Game.Until("W_GameFail");
        Game.Wait(0.1f);
        Assert.DoesNotContain(Car.Entity.AllInChildren<SoundSource>(), source => source.IsPlaying);
    }

    /// <summary>
    /// Switches the music and effects of Jukebox off and leaves them off, lets half a second pass
    /// so that they die away, then looks for a sample louder than 0.01 in the next 0.3 seconds.
    /// </summary>
    private bool IsEngineHeard()
    {
        Jukebox.MusicOn = Jukebox.SoundOn = false;
        Game.Listen(0.5f);
        return Game.Listen(0.3f).Any(sample => MathF.Abs(sample) > 0.01f);
    }

    private void StartOnEmptyRoad(RaceMode mode, int coins = 0)
    {
        StartInGarage(coins);
        Race(mode);
        KeepRoadEmpty();
    }

    private void Hold(Key key, float seconds)
    {
        Game.Key(key, down: true);
        Game.Wait(seconds);
        Game.Key(key, down: false);
    }
}
