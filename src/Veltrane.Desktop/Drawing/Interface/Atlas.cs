using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>
/// One texture that holds the interface's small pictures and its glyphs, shelf by shelf, so that they draw in one go.
/// </summary>
internal sealed class Atlas(GL gl, int side) : IDisposable
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public GpuTexture Texture { get; } = new(gl, side, side);

    /// <summary>Stores a picture and answers where, in shares of the texture; null when there is no room left.</summary>
    public Area? Add(Pixels picture)
    {
        var padded = WithRim(picture);
        int height = (padded.Height + 7) / 8 * 8;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + padded.Width <= side);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > side)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }
        var (y, _, x) = shelves[index];
        shelves[index] = (y, height, x + padded.Width);
        Texture.Write(padded, x, y);
        return new Area(new Vector2(x + 1, y + 1) / side, new Vector2(x + 1 + picture.Width, y + 1 + picture.Height) / side);
    }

    public void Clear() => shelves.Clear();

    public void Dispose() => Texture.Dispose();

    // The edge is repeated once all round, so that smoothing never reaches a neighbour.
    private static Pixels WithRim(Pixels picture)
    {
        var padded = new Pixels(picture.Width + 2, picture.Height + 2);
        for (int y = 0; y < padded.Height; y++)
        {
            var from = picture.Data.AsSpan(Math.Clamp(y - 1, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = padded.Data.AsSpan(y * padded.Width, padded.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return padded;
    }
}
