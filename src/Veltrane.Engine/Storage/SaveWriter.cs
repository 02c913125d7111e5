namespace Veltrane.Engine.Storage;

/// <summary>Writes the newest snapshot of the settings on a thread of its own, and keeps trying while the disk refuses.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>The rest between two writes, which spares the disk while a slider is dragged.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    private readonly SaveFile _file;
    private readonly Action<string> _report;
    private readonly Thread _thread;
    private readonly AutoResetEvent _work = new(false);
    private readonly ManualResetEventSlim _closing = new();
    private Dictionary<string, object>? _pending;
    private bool _failing;

    public SaveWriter(SaveFile file, Action<string> report)
    {
        _file = file;
        _report = report;
        _thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    public void Submit(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref _pending, snapshot);
        _work.Set();
    }

    public void Dispose()
    {
        _closing.Set();
        _work.Set();
        _thread.Join();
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
            _failing = false;
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            if (!_failing)
                _report($"The save '{_file.FullPath}' cannot be written, and the game keeps trying: {error.Message}");
            _failing = true;
            Interlocked.CompareExchange(ref _pending, snapshot, null);
            _work.Set();
        }
    }
}
