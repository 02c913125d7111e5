namespace Veltrane.Engine;

// Where the object is. Space is left-handed: +x right, +y up, +z forward. Angles are degrees.
public sealed partial class Entity
{
    private Vector3 localPosition;

    /// <summary>The position in the parent's space. A widget's follows from its rectangle, and moves it when set.</summary>
    public Vector3 LocalPosition
    {
        get => Rect is null ? localPosition : new Vector3(Rect.AnchorPoint + Rect.Offset, 0);
        set
        {
            if (Rect is null)
                localPosition = value;
            else
                Rect.Offset = value.XY() - Rect.AnchorPoint;
        }
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes the object's own space to the world's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * LocalScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>Moves the object along its own axes.</summary>
    public void MoveInOwnSpace(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns the object about its own axes.</summary>
    public void TurnInOwnSpace(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    /// <summary>Swings the object round an axis through a point of the world.</summary>
    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        Position = pivot + Vector3.Transform(Position - pivot, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Turns the forward axis to a point of the world, upright. A point on the object itself changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = point - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }
}
