namespace Veltrane.Desktop.Drawing;

/// <summary>A picture in memory: packed colours, top row first.</summary>
public sealed record Pixels(int Width, int Height, uint[] Data)
{
    public Pixels(int width, int height) : this(width, height, new uint[width * height]) { }

    /// <summary>Swaps top and bottom, as the GPU counts rows from below.</summary>
    public Pixels UpsideDown()
    {
        var turned = new Pixels(Width, Height);
        for (int y = 0; y < Height; y++)
            Array.Copy(Data, y * Width, turned.Data, (Height - 1 - y) * Width, Width);
        return turned;
    }
}
