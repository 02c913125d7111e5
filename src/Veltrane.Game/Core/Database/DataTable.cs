namespace Veltrane.Game.Core;

/// <summary>A query's result, with a cursor that runs through it once. A getter fails on a cell of another kind.</summary>
public sealed class DataTable
{
    private object?[]? currentRow;
    private int curIdx;

    public List<string> Columns { get; set; } = [];

    /// <summary>A cell is a long, a double, a string, a byte array or null.</summary>
    public List<object?[]> Rows { get; set; } = [];

    /// <summary>Whether the cursor is on a row.</summary>
    public bool HasRows => currentRow is not null;

    public object?[] this[int row] => Rows[row];

    public void AddRow(object?[] values)
    {
        if (values.Length != Columns.Count)
            throw new IndexOutOfRangeException("The number of values in the row must match the number of column");
        Rows.Add(values);
    }

    /// <summary>Moves to the next row; false when there is none.</summary>
    public bool Read()
    {
        currentRow = curIdx < Rows.Count ? Rows[curIdx++] : null;
        return HasRows;
    }

    public byte GetByte(int i) => (byte)GetLong(i);

    public short GetShort(int i) => (short)GetLong(i);

    /// <summary>The low 32 bits of an integer; 0 for an empty cell.</summary>
    public int GetInt(int i) => Cell(i) is null ? 0 : (int)GetLong(i);

    public long GetLong(int i) => Cell<long>(i);

    public bool GetBoolean(int i) => GetLong(i) == 1;

    public float GetFloat(int i) => (float)GetDouble(i);

    public double GetDouble(int i) => Cell<double>(i);

    /// <summary>The text, with a line break for each backslash that an n follows.</summary>
    public string GetString(int i) => Cell<string>(i).Replace("\\n", "\n");

    /// <summary>Copies from the start of a blob, whatever <paramref name="fieldOffset"/> is. Answers the byte count.</summary>
    public long GetBytes(int i, long fieldOffset, byte[] buffer, int bufferoffset, int length)
    {
        byte[] blob = Cell<byte[]>(i);
        int count = Math.Min(length, blob.Length);
        Array.Copy(blob, 0, buffer, bufferoffset, count);
        return count;
    }

    private object? Cell(int i) => (currentRow ?? throw new InvalidOperationException("The cursor is on no row."))[i];

    private T Cell<T>(int i) =>
        Cell(i) is T value ? value : throw new InvalidCastException($"The column '{Columns[i]}' holds no {typeof(T).Name}.");
}
