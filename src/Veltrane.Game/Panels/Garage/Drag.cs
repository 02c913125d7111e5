namespace Veltrane.Game.Panels;

/// <summary>The garage camera's orbit: a drag turns it, a pinch or the wheel zooms, and left alone it circles.</summary>
public sealed class Drag : Component
{
    // The orbit counts in frames, each taken as this long.
    private const float Tick = 0.02f;
    private const float PitchBias = -4;
    private const float Roll = -7.2844f;
    private const float FastestTurnPixels = 30;

    /// <summary>What the camera orbits; the world's origin when not set.</summary>
    public Entity? targetObject;

    public Vector3 targetOffset;

    /// <summary>The distance at the start, and each time the orbit is enabled.</summary>
    public float averageDistance = 5;

    public float maxDistance = 20, minDistance = 0.6f;
    public float xSpeed = 200, ySpeed = 200;
    public int yMinLimit = -80, yMaxLimit = 80;
    public int zoomSpeed = 40;

    /// <summary>How quickly distance and rotation follow.</summary>
    public float zoomDampening = 5;

    /// <summary>How long the camera rests before it circles; 0 or less for never.</summary>
    public float rotateOnOff = 1;

    /// <summary>The orbit's horizontal and vertical angle.</summary>
    public float xDeg, yDeg;

    private float currentDistance, desiredDistance;
    private float idleTimer, idleSmooth;
    private Quaternion rotation;
    private Touch oldTouch1, oldTouch2;

    public Quaternion desiredRotation { get; private set; }

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void Init()
    {
        targetObject ??= new Entity("Cam Target").Spawn();
        currentDistance = desiredDistance = averageDistance;
        rotation = desiredRotation = Entity.Rotation;
    }

    protected override void OnActivate() => Init();

    protected override void OnAfterFrame()
    {
        var input = World.Current.Input;
        var touches = input.Touches;
        if (touches.Count >= 2)
            Pinch(touches[0], touches[1]);
        else if (touches.Count == 1 && !IsOverWidget(touches[0].Position))
            Turn(touches[0].Movement);
        else
            Idle();

        // The wheel over a list scrolls the list.
        float wheel = input.WheelAxis != 0 && !IsOverWidget(input.MousePosition) ? input.WheelAxis : 0;
        desiredDistance -= wheel * Tick * zoomSpeed * MathF.Abs(desiredDistance);
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance = Maths.Lerp(currentDistance, desiredDistance, zoomDampening * Tick);
        Entity.Position = targetObject!.Position - (Vector3.Transform(Vector3.UnitZ, rotation) * currentDistance + targetOffset);
    }

    private static bool IsOverWidget(Vector2 pixel) => World.Current.Ui.WidgetAt(pixel) is not null;

    private void Pinch(Touch first, Touch second)
    {
        if (second.Phase != TouchPhase.Landed)
        {
            float before = Vector2.Distance(oldTouch1.Position, oldTouch2.Position);
            desiredDistance -= (Vector2.Distance(first.Position, second.Position) - before) * Clock.Delta;
        }
        (oldTouch1, oldTouch2) = (first, second);
    }

    private void Turn(Vector2 movement)
    {
        xDeg += Math.Clamp(movement.X, -FastestTurnPixels, FastestTurnPixels) / 10 * xSpeed * Tick;
        yDeg += movement.Y * ySpeed * -0.002f;
        Aim(zoomDampening * 0.05f);
        idleTimer = idleSmooth = 0;
    }

    private void Idle()
    {
        idleTimer += Tick;
        if (rotateOnOff > 0 && idleTimer > rotateOnOff)
        {
            idleSmooth = Maths.Clamp01(idleSmooth + (idleSmooth + Tick) * 0.005f);
            xDeg += idleSmooth * xSpeed * 0.0002f;
        }
        Aim(zoomDampening * Tick * 2);
    }

    private void Aim(float share)
    {
        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        desiredRotation = Rotations.FromAngles(yDeg + PitchBias, xDeg, Roll);
        Entity.Rotation = rotation = Quaternion.Lerp(Entity.Rotation, desiredRotation, Maths.Clamp01(share));
    }
}
