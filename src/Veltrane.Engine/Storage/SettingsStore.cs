namespace Veltrane.Engine.Storage;

/// <summary>
/// The stored key-value settings: integers, floats and strings, used from the main thread. A missing key, or one that holds
/// another kind of value, reads as the default. What one frame writes reaches the disk together or not at all.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private readonly Dictionary<string, object> _values;
    private readonly SaveWriter? _writer;
    private bool _changed;

    /// <summary>An empty store that lives in memory only.</summary>
    public SettingsStore() => _values = [];

    private SettingsStore(Dictionary<string, object> values, SaveWriter writer)
    {
        _values = values;
        _writer = writer;
    }

    /// <summary>Loads the folder's save and keeps it up to date from then on.</summary>
    /// <param name="folder">Where the save is.</param>
    /// <param name="report">
    /// Gets what the player should hear of: a damaged save, one that cannot be written, and at the disposal what was lost.
    /// Any thread.
    /// </param>
    /// <exception cref="StorageException">A save exists but can neither be used nor set aside.</exception>
    public static SettingsStore Open(DataFolder folder, Action<SaveReport> report)
    {
        var file = new SaveFile(folder);
        var values = file.Load(report);
        return new SettingsStore(values, new SaveWriter(file, values, report));
    }

    /// <summary>The key's value, of whatever kind it is, or null.</summary>
    public object? Find(string key) => _values.GetValueOrDefault(key);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Hands the frame's writes to the background writer. The host calls it after every frame.</summary>
    public void EndFrame()
    {
        if (!_changed)
            return;
        _changed = false;
        _writer?.Submit(new Dictionary<string, object>(_values));
    }

    /// <summary>Saves what is still unsaved and waits until it is on the disk, or reports what could not be.</summary>
    public void Dispose()
    {
        EndFrame();
        _writer?.Dispose();
    }

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(Find(key));
        _values[key] = value;
    }
}
