namespace Veltrane.Content.Maps;

/// <summary>The tiling pictures of the scenery.</summary>
internal static class SurfaceTextures
{
    /// <summary>How many windows the picture of a wall has, across and up.</summary>
    public const int WindowCount = 32;

    private static readonly uint[] RoomLights = [0xFFD58A, 0xFFC266, 0xFFE9BE, 0x9FDCFF, 0xFFB45E, 0xD9F1FF];

    /// <summary>Swell in red, ripples in green.</summary>
    public static Texture Waves { get; } =
        new PaintedTexture(128, 128, at => new Rgba(Tile(at, 6), Tile(at, 20), 0)) { Repeats = true };

    /// <summary>The light that shines out of a wall of windows.</summary>
    public static Texture Windows { get; } = new PaintedTexture(512, 512, Window) { Repeats = true };

    private static float Tile(Vector2 at, int count) =>
        0.65f * Noise.Smooth(at.X * count, at.Y * count, count, count)
        + 0.35f * Noise.Smooth(at.X * count * 2, at.Y * count * 2, count * 2, count * 2);

    private static Rgba Window(Vector2 at)
    {
        at *= WindowCount;
        var (column, floor) = ((int)at.X, (int)at.Y);
        var (across, down) = (at.X - column, at.Y - floor);
        if (across is < 0.14f or > 0.86f || down is < 0.25f or > 0.8f)
            return Rgba.Black;
        bool isLit = 0.55f * Noise.Hash(column / 4, floor) + 0.45f * Noise.Hash(column, floor + 50) > 0.52f;
        if (!isLit)
            return Rgba.Hex(0x0B1226);
        var light = Rgba.Hex(RoomLights[(int)(Noise.Hash(column / 8, floor + 90) * RoomLights.Length)]);
        return light.Shaded((0.5f + 0.5f * Noise.Hash(column + 70, floor)) * (1.15f - 0.45f * down));
    }
}
