namespace Veltrane.Game.Race;

/// <summary>The fan of rays with which a prototype car looks for the road's edges.</summary>
internal static class RoadFeelers
{
    private const int Mask = 1 << (int)GameLayer.Obstacle | 1 << (int)GameLayer.Road;

    /// <summary>The rays from left to right, each as long as it reaches.</summary>
    public static IEnumerable<Vector3> Fan(Entity car, float halfAngle, int steps, float length) => Enumerable.Range(0, steps + 1)
        .Select(i => Vector3.Transform(car.Forward * length, Rotations.FromAngles(0, halfAngle * (2f * i / steps - 1), 0)));

    /// <summary>Where a ray meets the road, unless an obstacle comes first.</summary>
    public static Vector3? RoadHit(Vector3 origin, Vector3 ray) =>
        Probe.Ray(origin, Vector3.Normalize(ray), ray.Length(), Mask) is ({ Entity.Layer: (int)GameLayer.Road }, var point)
            ? point
            : null;
}
