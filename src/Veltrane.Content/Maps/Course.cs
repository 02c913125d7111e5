namespace Veltrane.Content.Maps;

/// <summary>
/// The measures that all road pieces share. A piece is drawn up as the driver sees it: x to the right, z ahead.
/// </summary>
internal static class Course
{
    public const float Length = 510;

    /// <summary>Half the width of the asphalt: two lanes and a shoulder.</summary>
    public const float HalfWidth = 9.5f;

    /// <summary>How far to each side the ground has a light map; beyond, light is kept in the corners of the mesh.</summary>
    public const float Verge = 24;

    /// <summary>How far ahead of its object a piece begins.</summary>
    public const float Lead = 60;

    /// <summary>
    /// The least road there ever is ahead: a piece comes back in 340 ahead of the player. Scenery has melted into the sky's
    /// picture by this distance.
    /// </summary>
    public const float SightAhead = 340 + Lead;

    /// <summary>The least road there ever is behind: when one piece is taken away, the other is 170 behind the player.</summary>
    public const float SightBehind = 170 - Lead;

    /// <summary>A piece is cut into this many lengths, so that those out of sight cost nothing.</summary>
    public const int Chunks = 6;

    public const float ChunkLength = Length / Chunks;

    /// <summary>The signs of x on the left and on the right of the road.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>Evenly spaced places along a piece, which keep their rhythm from one piece to the next.</summary>
    public static IEnumerable<float> Every(float spacing, float from = 0, float to = Length)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / spacing));
        return Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));
    }
}
