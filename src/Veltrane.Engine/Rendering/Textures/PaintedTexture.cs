namespace Veltrane.Engine.Rendering;

/// <summary>A picture worked out pixel by pixel.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">The colour at a point; both coordinates run from 0 to 1, from the top left.</param>
public sealed class PaintedTexture(int width, int height, Func<Vector2, Rgba> paint) : Texture(width, height)
{
    /// <summary>The packed pixels, top row first.</summary>
    public uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        PaintRows(0, Height, pixels);
        return pixels;
    }

    /// <summary>Writes some of the rows to the start of a buffer.</summary>
    public void PaintRows(int first, int count, uint[] pixels) => Parallel.For(0, count, row =>
    {
        for (int x = 0; x < Width; x++)
            pixels[row * Width + x] = paint(new Vector2((x + 0.5f) / Width, (first + row + 0.5f) / Height)).Pack();
    });
}
