/*
 * Tries each component on its own, as no scene does it. Every test starts from the garage, spawns
 * an entity with the component, lets game time pass and checks position, angle, scale or sound.
 * The database test differs: it needs no entity and queries through the front end directly.
 */
using Veltrane.Engine;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Devices;
using Veltrane.Game.Core;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests.Workshop;

/// <summary>Components that no scene carries.</summary>
public sealed class SpareComponentTests : Play
{
    public SpareComponentTests() => StartInGarage();

    [Fact]
    public void The_car_without_physics_rolls_on_and_turns_by_the_keys()
    {
        var car = new Entity("car").With(new HeroTranslate()).Spawn();
        Game.Wait(1);
        // About 20 units in one second, all of it along a line with x at 0.
        Assert.InRange(car.Position.Length(), 19, 21);
        Assert.Equal(0, car.Position.X, 0.01f);
        Game.Key(Key.Right, down: true);
        Game.Wait(0.5f);
        Assert.InRange(car.Angles.Y, 10, 70);
    }

    [Fact]
    public void The_second_engine_follows_the_prototypes_revs()
    {
        // The engine sound takes its revs from the car of this scene, so the scene must be open
        // before the engine is spawned.
        Game.Scene("free_road");
        Game.Frame();
        var (idle, roar) = (new SoundClip("idle", 1, _ => { }), new SoundClip("roar", 1, _ => { }));
        // The list is read by position: the motor starts on idle at index 1, and the call with
        // false below switches it to roar at index 2.
        var engine = new CarAudioMgr { ClipList = [null, idle, roar] };
        new Entity("engine").With(engine).Spawn();
        Game.Key(Key.Up, down: true);
        Game.Wait(2);
        Assert.Same(idle, engine.audioSourceMotor!.Clip);
        Assert.InRange(engine.audioSourceMotor.Pitch, engine.PitchMin, engine.PitchMax);
        engine.ChangeAudioSourceMotorClip(false);
        Assert.Equal((roar, true), (engine.audioSourceMotor.Clip, engine.audioSourceMotor.IsPlaying));
    }

    [Fact]
    public void Ornaments_spin_pulse_and_slide_round()
    {
        var spinner = new Entity("spinner").With(new Ani_Round()).Spawn();
        var pulse = new Entity("pulse").With(new ScaleAniMgr { ScaleNum = 2, ScaleTime = 1 }).Spawn();
        var slider = new Entity("slider").At(-690, 0, 0).With(new ItemMove()).Spawn();
        Game.Wait(1);
        Assert.InRange(spinner.Angles.Z, 95, 105);
        // The scale goes from 1 to 2 in the first second and back towards 1 in the next, which the
        // last check confirms.
        Assert.InRange(pulse.LocalScale.X, 1.9f, 2);
        // Having started at -690, the slider has come round to the other side within the second.
        Assert.InRange(slider.Position.X, 760, 790);
        Game.Wait(1);
        Assert.InRange(pulse.LocalScale.X, 1, 1.2f);
    }

    [Fact]
    public void The_database_front_reads_through_its_back_end()
    {
        var front = new NqDatabaseAdapter();
        front.InitData(SqlDBAdapterDataType.Sqlite);
        // Read runs only if the query succeeded, and it must be called before any column is
        // fetched. Columns count from 0 in the order of the select list.
        Assert.True(front.Query("select id, avtar from cars where id = 3") && front.Read());
        Assert.Equal((3, table_cars.Require(3).avtar), (front.GetInt(0), front.GetString(1)));
        // Only one row has id 3, so a second read finds nothing.
        Assert.False(front.Read());
        front.CloseDatabase();
    }
}
