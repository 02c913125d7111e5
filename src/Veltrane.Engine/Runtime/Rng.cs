namespace Veltrane.Engine;

/// <summary>The one source of chance for the rules, so that a seed replays a game. Main thread only.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Int(int min, int limit) => random.Next(min, limit);

    /// <summary>A float between the two bounds, both included.</summary>
    public static float Float(float min, float max) => min + (max - min) * (random.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>True once in so many times.</summary>
    public static bool OneIn(int times) => Int(0, times) == times - 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
