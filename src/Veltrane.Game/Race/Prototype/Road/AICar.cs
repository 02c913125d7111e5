namespace Veltrane.Game.Race;

/// <summary>A traffic car of the prototype. It drives along a side of the square, and the corners' triggers turn it.</summary>
public sealed class AICar : Component
{
    private const float AimOff = -45;
    private const float FeelingSpeedMin = 5, FeelingSpeedMax = 30, FeelingBrake = 10;

    /// <summary>The length of its feelers, and the degrees that their fan reaches to each side.</summary>
    public float viewRadius = 8, viewAngle = 25;

    public int viewAngleStep = 5;
    public RoadType curRoadType = RoadType.ZRoad;

    /// <summary>Its speed, on straights as in turns.</summary>
    public float turnSpeed = 50;

    private float distanceToTarget;

    /// <summary>Where its turn ends.</summary>
    public Vector3 EndPoint { get; private set; }

    /// <summary>Positive when the second direction lies to the right of the first.</summary>
    public static float TurnByCross(Vector3 a, Vector3 b) => Vector3.Cross(a, b).Y;

    public void SetRoadType(RoadType _type) => curRoadType = _type;

    public void TurnBegin(Vector3 _end, RoadType _type)
    {
        Entity.Face(_end);
        EndPoint = _type == RoadType.ToXRoad ? _end + Vector3.UnitZ * (2 * Rng.Int(-1, 2)) : _end;
        distanceToTarget = Vector3.Distance(Entity.Position, _end);
        curRoadType = _type;
    }

    /// <summary>One frame of driving by feel: slower for each ray that meets the road's edge.</summary>
    public void DrawFieldOfView()
    {
        foreach (var ray in RoadFeelers.Fan(Entity, viewAngle, viewAngleStep, viewRadius))
        {
            if (RoadFeelers.RoadHit(Entity.Position, ray) is not null)
                turnSpeed = MathF.Max(turnSpeed - FeelingBrake * Clock.Delta, FeelingSpeedMin);
        }
        if (turnSpeed < FeelingSpeedMax)
            turnSpeed += Clock.Delta;
        Drive(-Entity.Forward);
    }

    protected override void OnStart() => Entity.TurnInOwnSpace(new Vector3(0, 180, 0));

    protected override void OnFrame()
    {
        if (curRoadType >= RoadType.ZToX)
        {
            CurvedApproach.Step(Entity, EndPoint, distanceToTarget, AimOff, turnSpeed);
            return;
        }
        Drive(curRoadType switch
        {
            RoadType.XRoad => Entity.Right,
            RoadType.XRoad_back => -Entity.Right,
            RoadType.ZRoad => -Entity.Forward,
            RoadType.ZRoad_back => Entity.Forward,
            _ => Vector3.Zero,
        });
    }

    // A world axis taken in the car's own space: that is straight ahead for a car that heads along its side.
    private void Drive(Vector3 axis) => Entity.MoveInOwnSpace(axis * (turnSpeed * Clock.Delta));
}
