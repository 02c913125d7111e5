namespace Veltrane.Engine;

/// <summary>Rotations and their Euler angles: degrees, applied about z, then x, then y. A positive yaw turns right.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => FromAngles(new Vector3(pitch, yaw, roll));

    public static Quaternion FromAngles(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one turn: give it all to the yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The angle between two rotations in degrees.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * float.RadiansToDegrees(MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float degrees)
    {
        float gap = AngleBetween(from, to);
        return gap <= degrees ? to : Quaternion.Slerp(from, to, degrees / gap);
    }
}
