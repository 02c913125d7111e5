namespace Veltrane.Engine;

/// <summary>Small sums that the rules use everywhere.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share of the way from one to the other; the share is held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far a value lies between two others, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Lerp"/> for degrees, the shorter way round.</summary>
    public static float LerpAngle(float from, float to, float share) =>
        from + MathF.IEEERemainder(to - from, 360) * Clamp01(share);

    public static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        float gap = Vector3.Distance(from, to);
        return gap <= step ? to : from + (to - from) * (step / gap);
    }

    /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        return lengths == 0 ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>Whether the vector is zero but for rounding.</summary>
    public static bool IsNearZero(this Vector3 vector) => vector.LengthSquared() < 1e-10f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
