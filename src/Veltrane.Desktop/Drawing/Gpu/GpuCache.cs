namespace Veltrane.Desktop.Drawing;

/// <summary>
/// Keeps what the GPU holds for each of the game's objects, and frees it when it has not been drawn for a while.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int SweepsKept = 3;
    private readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.IdleSweeps = 0;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Takes over something that was made elsewhere.</summary>
    public void Add(TKey key, TValue value) => entries.Add(key, new Entry(value));

    public void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    /// <summary>Frees what has not been asked for in the last few sweeps.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (++entry.IdleSweeps > SweepsKept)
                Free(key);
        }
    }

    public void Empty()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int IdleSweeps { get; set; }
    }
}
