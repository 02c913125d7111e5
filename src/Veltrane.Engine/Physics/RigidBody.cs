namespace Veltrane.Engine.Physics;

/// <summary>Moves its object by forces, without gravity or spin, and keeps its solid collider out of others.</summary>
public sealed class RigidBody : Component
{
    private Vector3 force;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Resistance { get; init; }

    /// <summary>Whether contacts leave it where it is.</summary>
    public bool IsAnchored { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Applies a force for the coming physics step.</summary>
    public void Push(Vector3 worldForce) => force += worldForce;

    /// <summary>Brings it to rest, until it is pushed again.</summary>
    public void Sleep() => Velocity = force = Vector3.Zero;

    internal void Integrate()
    {
        Velocity = (Velocity + force / Mass * Clock.PhysicsStep) / (1 + Resistance * Clock.PhysicsStep);
        force = Vector3.Zero;
        if (Velocity != Vector3.Zero)
            Entity.Position += Velocity * Clock.PhysicsStep;
    }

    /// <summary>Leaves an obstacle by the shortest way, and stops moving into it.</summary>
    internal void Yield(Volume own, Volume obstacle)
    {
        var apart = own.Center - obstacle.Center;
        var depth = own.HalfSize + obstacle.HalfSize - Vector3.Abs(apart);
        int axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        if (IsAnchored || depth[axis] <= 0)
            return;
        Entity.Position += Vector3.Zero.WithElement(axis, MathF.CopySign(depth[axis], apart[axis]));
        if (Velocity[axis] * apart[axis] < 0)
            Velocity = Velocity.WithElement(axis, 0);
    }
}
