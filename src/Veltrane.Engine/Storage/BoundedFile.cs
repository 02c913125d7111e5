using System.Text;
using System.Threading.Channels;

namespace Veltrane.Engine.Storage;

/// <summary>
/// A text file that any thread appends lines to without waiting for the disk. When it is full it becomes NAME.old, in place
/// of the one before, so the two never take much more than twice the limit.
/// </summary>
public sealed class BoundedFile : IDisposable
{
    public const int DefaultLimit = 512 * 1024;

    private const int MaxWaitingLines = 10_000;

    private readonly Channel<string> _lines = Channel.CreateBounded<string>(
        new BoundedChannelOptions(MaxWaitingLines) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });

    private readonly string _path;
    private readonly int _limit;
    private readonly Task _writing;

    public BoundedFile(string path, int limitInBytes = DefaultLimit)
    {
        _path = path;
        _limit = limitInBytes;
        _writing = Task.Run(WriteUntilClosed);
    }

    public void Append(string line) => _lines.Writer.TryWrite(line);

    /// <summary>Waits until every line is in the file.</summary>
    public void Dispose()
    {
        _lines.Writer.TryComplete();
        _writing.Wait();
    }

    private async Task WriteUntilClosed()
    {
        while (await _lines.Reader.WaitToReadAsync())
        {
            try
            {
                WriteWaitingLines();
            }
            catch (Exception error) when (StorageException.IsFileError(error))
            {
                // Records are never worth stopping the game for: drop them and try again with the next ones.
                while (_lines.Reader.TryRead(out _))
                {
                }
            }
        }
    }

    private void WriteWaitingLines()
    {
        if (new FileInfo(_path) is { Exists: true } file && file.Length >= _limit)
            file.MoveTo(_path + ".old", overwrite: true);

        using var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
        while (stream.Position < _limit && _lines.Reader.TryRead(out string? line))
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
    }
}
