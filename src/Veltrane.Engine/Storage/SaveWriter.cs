using System.Globalization;

namespace Veltrane.Engine.Storage;

/// <summary>Writes the newest snapshot of the settings on a thread of its own, and keeps trying while the disk refuses.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>The rest between two writes, which spares the disk while a slider is dragged.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    /// <summary>How many unsaved values the last report names before it only counts the rest.</summary>
    private const int ValuesNamed = 12;

    private readonly SaveFile _file;
    private readonly Action<SaveReport> _report;
    private readonly Thread _thread;
    private readonly AutoResetEvent _work = new(false);
    private readonly ManualResetEventSlim _closing = new();
    private Dictionary<string, object>? _pending;
    private Dictionary<string, object> _onDisk;
    private bool _failing;

    /// <param name="file">Where to write.</param>
    /// <param name="onDisk">What the file holds now.</param>
    /// <param name="report">Gets what the player should hear of.</param>
    public SaveWriter(SaveFile file, Dictionary<string, object> onDisk, Action<SaveReport> report)
    {
        _file = file;
        _onDisk = new Dictionary<string, object>(onDisk);
        _report = report;
        _thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    public void Submit(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref _pending, snapshot);
        _work.Set();
    }

    /// <summary>Makes a last attempt, and reports what never reached the disk.</summary>
    public void Dispose()
    {
        _closing.Set();
        _work.Set();
        _thread.Join();
        if (_pending is { } lost)
        {
            var changes = Changes(_onDisk, lost);
            _report(new SaveReport(SaveEvent.NotSaved,
                $"The save '{_file.FullPath}' could not be written, and these changes are lost: {Describe(changes)}.")
            {
                UnsavedKeys = [.. changes.Select(change => change.Key)],
            });
        }
    }

    private void Run()
    {
        do
        {
            _work.WaitOne();
            WritePending();
        }
        while (!_closing.Wait(Rest));
        WritePending();
    }

    private void WritePending()
    {
        if (Interlocked.Exchange(ref _pending, null) is not { } snapshot)
            return;
        try
        {
            _file.Store(snapshot);
            _onDisk = snapshot;
            if (_failing)
                _report(new SaveReport(SaveEvent.WriteRecovered, $"The save '{_file.FullPath}' is written again."));
            _failing = false;
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            if (!_failing)
            {
                _report(new SaveReport(SaveEvent.WriteFailing,
                    $"The save '{_file.FullPath}' cannot be written, and the game keeps trying: {error.Message}"));
            }
            _failing = true;
            Interlocked.CompareExchange(ref _pending, snapshot, null);
            _work.Set();
        }
    }

    /// <summary>Each key whose value differs from the disk, by key, with what it says of it, such as "150 (saved: 90)".</summary>
    private static List<(string Key, string Change)> Changes(Dictionary<string, object> onDisk, Dictionary<string, object> wanted) =>
        [.. wanted.Where(entry => !entry.Value.Equals(onDisk.GetValueOrDefault(entry.Key)))
            .Select(entry => (entry.Key, onDisk.TryGetValue(entry.Key, out var saved)
                ? $"{Text(entry.Value)} (saved: {Text(saved)})"
                : $"{Text(entry.Value)} (new)"))
            .Concat(onDisk.Keys.Where(key => !wanted.ContainsKey(key)).Select(key => (key, "(deleted)")))
            .OrderBy(change => change.Item1, StringComparer.Ordinal)];

    /// <summary>The changes for the log, such as "userCoin 150 (saved: 90)", the first few by name.</summary>
    private static string Describe(List<(string Key, string Change)> changes)
    {
        string named = string.Join(", ", changes.Take(ValuesNamed).Select(change => $"{change.Key} {change.Change}"));
        return changes.Count > ValuesNamed ? $"{named} and {changes.Count - ValuesNamed} more" : named;
    }

    private static string Text(object value) => value switch
    {
        string text => $"\"{text}\"",
        float number => number.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
