namespace Veltrane.Engine.Physics;

/// <summary>A box that physics knows an object by. Turned at an angle, it counts as the upright box round it.</summary>
public sealed class Collider : Component
{
    private Volume? last;

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The middle of the box in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>
    /// A trigger stops nothing: it tells the <see cref="ITriggerListener"/>s on its object of solid colliders in it.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>Where the box is now.</summary>
    public Volume Bounds => new Volume(Center, Size / 2).Transformed(Entity.WorldMatrix);

    /// <summary>All that the box passed through in the last physics step, so that nothing fast skips over anything.</summary>
    public Volume Sweep { get; private set; }

    /// <summary>
    /// Counts the times it began to run, so that an overlap from before it was hidden is not taken for a lasting one.
    /// </summary>
    internal int Life { get; private set; }

    internal void Follow()
    {
        var now = Bounds;
        Sweep = last is { } before ? Volume.Between(Vector3.Min(before.Min, now.Min), Vector3.Max(before.Max, now.Max)) : now;
        last = now;
    }

    protected override void OnActivate() => (last, Sweep, Life) = (null, Bounds, Life + 1);
}
