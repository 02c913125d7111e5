namespace Veltrane.Content.Maps;

/// <summary>One layer of the far skyline. Measures are slopes as seen from the road: across and up for each unit ahead.</summary>
/// <param name="Top">Its height at each place across the view.</param>
/// <param name="Color">Its colour from the place across, the height, and the height of its top there.</param>
internal sealed record Ridge(Func<float, float> Top, Func<float, float, float, Rgba> Color)
{
    /// <summary>Mountains with sunlit and shaded flanks, which sink into the haze at their feet.</summary>
    public static Ridge Range(Func<float, float> top, Rgba lit, Rgba shaded, Rgba haze, float sunSide) =>
        new(top, (x, y, height) =>
    {
        // Spurs run down from the crest, wandering and spreading as they fall.
        float below = height - y;
        float spur = x + (Peaks(y + x * 0.35f, 22, 1, 40) - 0.5f) * below * 1.3f;
        float flank = (top(spur - 0.004f) - top(spur + 0.004f)) / 0.008f * sunSide;
        var color = Rgba.Lerp(shaded, lit, 0.7f * Noise.Ramp(-0.15f, 0.15f, flank) + 0.3f * Noise.Ramp(-1.4f, 1.4f, flank));
        float crags = Noise.Ramp(0.56f, 0.62f, Noise.Layered(spur * 70, y * 38, layers: 3)) * Noise.Ramp(0.02f, 0.1f, y);
        return Rgba.Lerp(haze, Rgba.Lerp(color, color * shaded, crags * 0.6f), 0.25f + y / (height * 0.6f + 0.02f));
    });

    /// <summary>A flat silhouette that sinks into the haze at its foot.</summary>
    public static Ridge Silhouette(Func<float, float> top, Rgba color, Rgba haze) =>
        new(top, (_, y, height) => Rgba.Lerp(haze, color, 0.35f + y / (height + 0.02f)));

    /// <summary>The outline of a chain of peaks, so many to a unit across and at most so high.</summary>
    public static float Peaks(float x, float count, float height, int seed) => height * (
        0.62f * Jagged(x * count, seed) + 0.26f * Jagged(x * count * 2.7f, seed + 1) + 0.12f * Jagged(
            x * count * 7.1f, seed + 2));

    private static float Jagged(float x, int seed)
    {
        int step = (int)MathF.Floor(x);
        return float.Lerp(Corner(step), Corner(step + 1), x - step);

        float Corner(int index) => 0.55f * Noise.Hash(index, seed) + 0.45f * (index & 1);
    }
}
