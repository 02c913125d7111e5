/*
 * Formats log entries as timestamped lines and queues them in a BoundedFile, which writes them on
 * a background task.
 */
using Microsoft.Extensions.Logging;

namespace Veltrane.Engine.Storage;

/// <summary>The game's log: a file of bounded size in the data folder.</summary>
public sealed class FileLogger(DataFolder folder) : ILogger, IDisposable
{
    public const string FileName = "veltrane.log";

    private readonly BoundedFile _file = new(folder.PathOf(FileName));

    /// <summary>
    /// None is the highest level, so the lower bound alone would let it through.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and not LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}";
        // A single Append keeps the exception right below its line, even when several threads log
        // at once.
        _file.Append(exception is null ? line : $"{line}\n{exception}");
    }

    public void Dispose() => _file.Dispose();
}
