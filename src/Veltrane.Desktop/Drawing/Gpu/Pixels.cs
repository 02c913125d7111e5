namespace Veltrane.Desktop.Drawing;

/// <summary>A picture in memory: packed colours, top row first.</summary>
public sealed record Pixels(int Width, int Height, uint[] Data)
{
    private const uint Opaque = 0xFF;

    public Pixels(int width, int height) : this(width, height, new uint[width * height]) { }

    /// <summary>Swaps top and bottom, as the GPU counts rows from below.</summary>
    public Pixels UpsideDown()
    {
        var turned = new Pixels(Width, Height);
        for (int y = 0; y < Height; y++)
            Array.Copy(Data, y * Width, turned.Data, (Height - 1 - y) * Width, Width);
        return turned;
    }

    /// <summary>Which cells of the picture are clear, solid or neither, each with a border of one pixel around it.</summary>
    public CoverageMap Survey(int cellSize)
    {
        int columns = (Width + cellSize - 1) / cellSize, rows = (Height + cellSize - 1) / cellSize;
        var cells = new Cover[columns * rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                cells[row * columns + column] = CoverOf(column * cellSize, row * cellSize, cellSize);
        }
        return new CoverageMap(cellSize, Math.Max(columns, 1), cells);
    }

    private Cover CoverOf(int left, int top, int size)
    {
        var (right, bottom) = (Math.Min(left + size + 1, Width), Math.Min(top + size + 1, Height));
        bool isClear = true, isSolid = true;
        for (int y = Math.Max(top - 1, 0); y < bottom; y++)
        {
            for (int x = Math.Max(left - 1, 0); x < right; x++)
            {
                uint alpha = Data[y * Width + x] >> 24;
                isClear &= alpha == 0;
                isSolid &= alpha == Opaque;
            }
        }
        return isSolid ? Cover.Solid : isClear ? Cover.Clear : Cover.Partial;
    }
}
