/*
 * Checks triggers, blocking and queries with colliders set along the Z axis. SpawnGate puts a
 * trigger at the origin whose listener writes its events to the diary, Solid adds things to meet
 * it, and Step advances the world by whole physics steps. AssertDiary then compares what was
 * written since the check before it.
 */
using System.Numerics;
using Veltrane.Engine.Physics;

namespace Veltrane.Engine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    [Fact]
    public void A_trigger_reports_entry_stay_and_exit_but_no_exit_of_what_is_hidden()
    {
        SpawnGate();
        var car = Solid(0);
        Step(2);
        car.Position = new Vector3(0, 0, 9);
        Step(2);
        AssertDiary("begin stay stay end");

        car.Position = Vector3.Zero;
        // One step inside gives the begin. Hiding the car before it is moved away must then leave
        // no end behind.
        Step(1);
        car.Active = false;
        car.Position = new Vector3(0, 0, 90);
        car.Active = true;
        Step(2);
        AssertDiary("begin");
    }

    [Fact]
    public void Nothing_is_fast_enough_to_skip_a_trigger()
    {
        SpawnGate();
        // This is 100 units a step: the body goes from -50 to 50 and is at no step's end inside
        // the gate.
        Solid(-250).Add(new RigidBody { Velocity = new Vector3(0, 0, 100 / Clock.PhysicsStep) });
        Step(6);
        AssertDiary("begin end");
    }

    [Fact]
    public void A_pushed_body_stops_at_a_wall()
    {
        Solid(3);
        var body = Solid(0).Add(new RigidBody());
        for (int i = 0; i < 100; i++)
        {
            body.Push(new Vector3(0, 0, 5));
            Step(1);
        }
        // Colliders are one unit wide, so the wall's face is at 2.5 and the body's centre stops at
        // 2.
        Assert.Equal(2, body.Entity.Position.Z, precision: 3);
    }

    [Fact]
    public void Queries_find_solid_colliders_by_layer_and_a_ray_the_nearest()
    {
        SpawnGate();
        var (far, near) = (Solid(9).OnLayer(3), Solid(4));
        Assert.Equal([far], Probe.Box(new Volume(Vector3.Zero, new Vector3(10)), 1 << 3, []).Select(found => found.Entity));
        // The near face at 3.5 is just within 3.6. The gate lies at the centre but is a trigger,
        // so it is not found.
        Assert.Equal([near], Probe.Sphere(Vector3.Zero, 3.6f, Probe.AllLayers, []).Select(found => found.Entity));
        Assert.Equal(3.5f, Probe.Ray(Vector3.Zero, Vector3.UnitZ, 20)?.Point.Z);
        Assert.Null(Probe.Ray(Vector3.Zero, Vector3.UnitZ, 3));
    }

    private static Entity Solid(float z) => new Entity("solid").At(0, 0, z).With(new Collider()).Spawn();

    private void SpawnGate() => new Entity("gate").With(new Collider { IsTrigger = true }, new Gate(Diary)).Spawn();

    private void Step(int steps)
    {
        for (; steps > 0; steps--)
            World.Step(Clock.PhysicsStep);
    }

    private sealed class Gate(List<string> diary) : Component, ITriggerListener
    {
        public void OnOverlapBegin(Collider other) => diary.Add("begin");

        public void OnOverlapStay(Collider other) => diary.Add("stay");

        public void OnOverlapEnd(Collider other) => diary.Add("end");
    }
}
