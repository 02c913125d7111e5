namespace Veltrane.Content.Vehicles;

/// <summary>A smooth line through points in rising order, that never overshoots them and stays level beyond its ends.</summary>
internal sealed class Curve(params (float At, float Value)[] points)
{
    public float this[float at]
    {
        get
        {
            if (at <= points[0].At || at >= points[^1].At)
                return at <= points[0].At ? points[0].Value : points[^1].Value;
            int i = 0;
            while (points[i + 1].At < at)
                i++;
            float span = points[i + 1].At - points[i].At;
            float t = (at - points[i].At) / span;
            return float.Lerp(points[i].Value, points[i + 1].Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Tangent(i) * (1 - t) - Tangent(i + 1) * t);
        }
    }

    public static implicit operator Curve(float value) => new((0, value));

    /// <summary>A hump that is 1 at 0 and dies away to nothing at ±1.</summary>
    public static float Hump(float at) => MathF.Abs(at) >= 1 ? 0 : (1 - at * at) * (1 - at * at);

    public Curve Raised(float by) => new(Array.ConvertAll(points, point => (point.At, point.Value + by)));

    private float Slope(int i) => (points[i + 1].Value - points[i].Value) / (points[i + 1].At - points[i].At);

    private float Tangent(int i)
    {
        var (before, after) = (Slope(Math.Max(i - 1, 0)), Slope(Math.Min(i, points.Length - 2)));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
