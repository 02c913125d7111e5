namespace Veltrane.Engine.Rendering;

/// <summary>
/// What a picture hides, in square cells of a few pixels, counted from its top left corner. A cell's cover allows for the
/// pixels just around it too, which a smooth lookup at its edge takes in.
/// </summary>
public sealed class CoverageMap
{
    private readonly Cover[] cells;

    /// <param name="cellSize">The side of a cell, in pixels.</param>
    /// <param name="columns">Cells to a row.</param>
    /// <param name="cells">Row by row from the top, <paramref name="columns"/> to a row.</param>
    public CoverageMap(int cellSize, int columns, Cover[] cells)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cellSize, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        (CellSize, Columns, this.cells) = (cellSize, columns, cells);
        Rows = cells.Length / columns;
    }

    /// <summary>The side of a cell, in pixels of the picture.</summary>
    public int CellSize { get; }

    public int Columns { get; }

    public int Rows { get; }

    public Cover At(int column, int row) => cells[row * Columns + column];

    /// <summary>Whether every cell that a part of the picture touches is solid; the part is in the picture's pixels.</summary>
    public bool IsSolid(Area pixels)
    {
        if (pixels.IsEmpty)
            return false;
        int left = Math.Max((int)MathF.Floor(pixels.Min.X / CellSize), 0);
        int top = Math.Max((int)MathF.Floor(pixels.Min.Y / CellSize), 0);
        int right = Math.Min((int)MathF.Ceiling(pixels.Max.X / CellSize), Columns);
        int bottom = Math.Min((int)MathF.Ceiling(pixels.Max.Y / CellSize), Rows);
        if (left >= right || top >= bottom)
            return false;
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column++)
            {
                if (At(column, row) != Cover.Solid)
                    return false;
            }
        }
        return true;
    }
}
