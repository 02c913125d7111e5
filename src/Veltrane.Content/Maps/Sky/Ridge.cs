namespace Veltrane.Content.Maps;

/// <summary>One layer of the far skyline. Measures are slopes as seen from the road: across and up for each unit ahead.</summary>
/// <param name="Top">Its height at each place across the view.</param>
/// <param name="Color">Its colour from the place across, the height, and the height of its top there.</param>
internal sealed record Ridge(Func<float, float> Top, Func<float, float, float, Rgba> Color)
{
    /// <summary>Mountains with sunlit and shaded flanks, which sink into the haze at their feet.</summary>
    public static Ridge Range(Func<float, float> top, Rgba lit, Rgba shaded, Rgba haze, float sunSide) => new(top, (x, y, height) =>
    {
        // Spurs run down from the crest, wandering and spreading as they fall.
        float below = height - y;
        float spur = x + (Noise.Layered(x * 26, y * 42, layers: 3) - 0.5f) * below * 1.5f;
        float flank = (top(spur - 0.004f) - top(spur + 0.004f)) / 0.008f * sunSide;
        return Rgba.Lerp(haze, Rgba.Lerp(shaded, lit, Noise.Ramp(-0.12f, 0.12f, flank)), 0.25f + y / (height * 0.6f + 0.02f));
    });

    /// <summary>A flat silhouette that sinks into the haze at its foot.</summary>
    public static Ridge Silhouette(Func<float, float> top, Rgba color, Rgba haze) =>
        new(top, (_, y, height) => Rgba.Lerp(haze, color, 0.35f + y / (height + 0.02f)));

    /// <summary>The outline of a chain of peaks, so many to a unit across and at most so high.</summary>
    public static float Peaks(float x, float count, float height, int seed) => height * (
        0.62f * Jagged(x * count, seed) + 0.26f * Jagged(x * count * 2.7f, seed + 1) + 0.12f * Jagged(x * count * 7.1f, seed + 2));

    private static float Jagged(float x, int seed)
    {
        int step = (int)MathF.Floor(x);
        return float.Lerp(Corner(step), Corner(step + 1), x - step);

        float Corner(int index) => 0.55f * Noise.Hash(index, seed) + 0.45f * (index & 1);
    }
}
