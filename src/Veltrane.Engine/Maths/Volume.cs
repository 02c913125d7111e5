namespace Veltrane.Engine;

/// <summary>A box along the axes, by its centre and half its size.</summary>
public readonly record struct Volume(Vector3 Center, Vector3 HalfSize)
{
    public Vector3 Min => Center - HalfSize;

    public Vector3 Max => Center + HalfSize;

    public static Volume Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public bool Touches(Volume other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), HalfSize + other.HalfSize);

    /// <summary>How far a point lies outside the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest such box that holds this one after the transformation.</summary>
    public Volume Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * HalfSize.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * HalfSize.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * HalfSize.Z);
}
