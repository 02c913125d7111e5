/*
 * Moves its object to the target along a curve, one CurvedApproach step at a time, until a step
 * reports arrival.
 */
namespace Veltrane.Game.Race;

/// <summary>Tries out a curved approach to a target.</summary>
public sealed class CircleMove : DebugGuiComponent
{
    private const float ArrivalDistance = 0.5f;

    public required Entity target;
    public float speed = 10;
    /// <summary>
    /// Scaled by the share of the starting distance still left, then clamped to 42 degrees: with a
    /// quarter left, 90 gives 22.5.
    /// </summary>
    public int rotationAngle = 90;

    private float distanceToTarget;
    private bool move = true;

    protected override void OnStart()
    {
        distanceToTarget = Vector3.Distance(Entity.Position, target.Position);
        this.RepeatWhile(
            () => move,
            () => move = CurvedApproach.Step(Entity, target.Position, distanceToTarget, rotationAngle, speed) >= ArrivalDistance);
    }

    protected override void OnGui(DebugGui gui) => gui.Button("test");
}
