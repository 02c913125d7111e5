/*
 * Carries a world's bodies and colliders through one physics step. Step integrates the bodies, has
 * the colliders update their sweeps, then lets Meet pair them up: a solid collider with a body is
 * pushed out and its contacts are told at once, while a trigger only notes its overlaps. Tell
 * reports those afterwards, judged against the list kept from the previous step, so the same
 * instance must serve successive steps.
 */
namespace Veltrane.Engine.Physics;

/// <summary>One physics step: bodies move, then triggers and contacts are reported. Parts of one object never meet.</summary>
internal sealed class Simulation
{
    private readonly List<Collider> colliders = [];
    private List<Overlap> overlaps = [];
    private List<Overlap> before = [];

    private enum Report
    {
        Begin,
        Stay,
        End,
    }

    public void Step(World world)
    {
        var bodies = world.Running<RigidBody>();
        for (int i = 0; i < bodies.Count; i++)
            ((RigidBody)bodies[i]).Integrate();

        // Listeners hide and create colliders, so the step works on its own list.
        var running = world.Running<Collider>();
        colliders.Clear();
        for (int i = 0; i < running.Count; i++)
            colliders.Add((Collider)running[i]);
        // All sweeps must be up to date before the first pair is tested; a push out of an obstacle
        // enters them only at the next step.
        foreach (var collider in colliders)
            collider.Follow();

        (before, overlaps) = (overlaps, before);
        // After the swap this still holds the overlaps of two steps ago.
        overlaps.Clear();
        foreach (var collider in colliders)
            Meet(collider);
        foreach (var overlap in overlaps)
            Tell(overlap, before.Contains(overlap) ? Report.Stay : Report.Begin);
        foreach (var overlap in before)
        {
            if (!overlaps.Contains(overlap))
                Tell(overlap, Report.End);
        }
    }

    private static void Tell(Overlap overlap, Report report)
    {
        var components = overlap.Trigger.Entity.Components;
        // Asked again before each listener, as the one before may have hidden either collider.
        for (int i = 0; i < components.Count && overlap.Lasts; i++)
        {
            if (components[i] is not ITriggerListener listener || !components[i].IsRunning)
                continue;
            Log.Guard((listener, overlap.Other), report switch
            {
                Report.Begin => static call => call.listener.OnOverlapBegin(call.Other),
                Report.Stay => static call => call.listener.OnOverlapStay(call.Other),
                _ => static ((ITriggerListener listener, Collider Other) call) => call.listener.OnOverlapEnd(call.Other),
            });
        }
    }

    private void Meet(Collider own)
    {
        var body = own.IsTrigger ? null : own.Entity.Get<RigidBody>();
        // A solid collider without a body starts no pair, but still serves as the other in one.
        if (!own.IsTrigger && body is null)
            return;
        foreach (var other in colliders)
        {
            if (other.IsTrigger || !own.Sweep.Touches(other.Sweep))
                continue;
            if (own.Entity.IsWithin(other.Entity) || other.Entity.IsWithin(own.Entity))
                continue;
            if (body is null)
            {
                overlaps.Add(new Overlap(own, own.Life, other, other.Life));
                continue;
            }
            // Bounds are read afresh because earlier pushes moved them. Boxes of half size 1, set
            // 1.5 apart along x only, overlap by 0.5: the first unanchored body moves the whole
            // 0.5, and the second then finds no depth but still hears of the contact.
            body.Yield(own.Bounds, other.Bounds);
            var components = own.Entity.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IContactListener listener && components[i].IsRunning)
                    Log.Guard((listener, other), static call => call.listener.OnContact(call.other));
            }
        }
    }

    /// <summary>
    /// Equality includes both lives, so a collider that was hidden and shown again begins a new
    /// overlap.
    /// </summary>
    private readonly record struct Overlap(Collider Trigger, int TriggerLife, Collider Other, int OtherLife)
    {
        public bool Lasts => Trigger.IsRunning && Trigger.Life == TriggerLife && Other.IsRunning && Other.Life == OtherLife;
    }
}
