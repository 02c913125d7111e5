namespace Veltrane.Engine.Timing;

/// <summary>Tweens of an object's placement, each from where the object is now.</summary>
public static class EntityTweens
{
    public static Tween TweenPosition(this Entity entity, Vector3 to, float seconds)
    {
        var from = entity.Position;
        return new Tween(entity, seconds, share => entity.Position = Vector3.Lerp(from, to, share));
    }

    public static Tween TweenX(this Entity entity, float to, float seconds) =>
        Tween.Value(entity, entity.Position.X, to, seconds, x => entity.Position = entity.Position with { X = x });

    public static Tween TweenY(this Entity entity, float to, float seconds) =>
        Tween.Value(entity, entity.Position.Y, to, seconds, y => entity.Position = entity.Position with { Y = y });

    public static Tween TweenZ(this Entity entity, float to, float seconds) =>
        Tween.Value(entity, entity.Position.Z, to, seconds, z => entity.Position = entity.Position with { Z = z });

    public static Tween TweenLocalX(this Entity entity, float to, float seconds) =>
        Tween.Value(entity, entity.LocalPosition.X, to, seconds, x => entity.At(entity.LocalPosition with { X = x }));

    public static Tween TweenLocalY(this Entity entity, float to, float seconds) =>
        Tween.Value(entity, entity.LocalPosition.Y, to, seconds, y => entity.At(entity.LocalPosition with { Y = y }));

    /// <summary>Turns the object to these world angles, the shortest way.</summary>
    public static Tween TweenAngles(this Entity entity, Vector3 angles, float seconds)
    {
        var (from, to) = (entity.Rotation, Rotations.FromAngles(angles));
        return new Tween(entity, seconds, share => entity.Rotation = Quaternion.Slerp(from, to, share));
    }

    /// <summary>Scales the object to the same factor on every axis.</summary>
    public static Tween TweenScale(this Entity entity, float to, float seconds)
    {
        var from = entity.LocalScale;
        return new Tween(entity, seconds, share => entity.LocalScale = Vector3.Lerp(from, new Vector3(to), share));
    }

    /// <summary>Knocks the scale by <paramref name="amount"/> and lets it ring out in that many swings.</summary>
    public static Tween TweenJolt(this Entity entity, Vector3 amount, float seconds, int swings)
    {
        var rest = entity.LocalScale;
        return new Tween(entity, seconds, t => entity.LocalScale = rest + amount * (MathF.Sin(t * swings * MathF.PI) * (1 - t)))
            .Eased(Ease.Linear);
    }
}
