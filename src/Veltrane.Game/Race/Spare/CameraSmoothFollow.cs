namespace Veltrane.Game.Race;

/// <summary>A chase camera that trails its target from behind and above.</summary>
public sealed class CameraSmoothFollow : Component
{
    public Entity? target;
    public float distance = 10, distanceOffset;
    public float height = 5, heightOffset;

    /// <summary>How quickly the position follows, upward and sideways alike.</summary>
    public float heightDamping = 2;

    public float rotationDamping = 3;

    /// <summary>The heading that it keeps while <see cref="isLockCamera"/> is set.</summary>
    public float myRotation;

    /// <summary>Shift the place that it makes for, along the world's x and z.</summary>
    public float centerOffsetX, centerOffsetY;

    public bool isLockCamera = true;

    /// <summary>Whether it stays where it is, and only turns to the target.</summary>
    public bool isLockCameraPostion;

    public bool isEnable = true;

    protected override void OnAfterFrame()
    {
        if (!isEnable || target.OrNull() is not { } followed)
            return;
        if (isLockCameraPostion)
        {
            Entity.Face(followed.Position);
            return;
        }
        float heading = isLockCamera
            ? myRotation
            : Maths.LerpAngle(Entity.Angles.Y, followed.Angles.Y, rotationDamping * Clock.Delta);
        var ahead = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(0, heading, 0));
        var toTarget = ahead * (distance + distanceOffset) - Vector3.UnitY * (height + heightOffset);
        var wanted = followed.Position - toTarget + new Vector3(centerOffsetX, 0, centerOffsetY);
        Entity.Position = Vector3.Lerp(Entity.Position, wanted, Maths.Clamp01(heightDamping * Clock.Delta));
        Entity.Face(Entity.Position + toTarget);
    }
}
