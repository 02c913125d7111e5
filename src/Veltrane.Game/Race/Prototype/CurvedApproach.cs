namespace Veltrane.Game.Race;

/// <summary>Moves toward a point on an arc, by aiming beside it: the nearer the point, the truer the aim.</summary>
internal static class CurvedApproach
{
    private const float WidestAim = 42;

    /// <summary>Makes one frame's move, and answers how far away the point was before it.</summary>
    public static float Step(Entity mover, Vector3 goal, float wholeDistance, float aimOff, float speed)
    {
        float distance = Vector3.Distance(mover.Position, goal);
        float left = distance < wholeDistance ? distance / wholeDistance : 1;
        mover.Face(goal);
        mover.TurnInOwnSpace(new Vector3(0, Math.Clamp(aimOff * left, -WidestAim, WidestAim), 0));
        mover.MoveInOwnSpace(Vector3.UnitZ * MathF.Min(speed * Clock.Delta, distance));
        return distance;
    }
}
