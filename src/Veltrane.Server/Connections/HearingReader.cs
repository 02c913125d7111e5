using System.Buffers;
using System.IO.Pipelines;
using System.Runtime.CompilerServices;

namespace Veltrane.Server.Connections;

/// <summary>Reads a connection's bytes for the web host, and tells the watch whenever new ones have come.</summary>
internal sealed class HearingReader(PipeReader inner, SilenceWatch watch) : PipeReader
{
    // What was left unread after the last read: a read that returns more has heard something new.
    private long unread;
    private ReadOnlySequence<byte> lastBuffer;

    // Every read of every connection passes here, so the waits reuse their state rather than leave garbage.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
        Heard(await inner.ReadAsync(cancellationToken).ConfigureAwait(false));

    public override bool TryRead(out ReadResult result)
    {
        if (!inner.TryRead(out result))
            return false;
        result = Heard(result);
        return true;
    }

    public override void AdvanceTo(SequencePosition consumed)
    {
        unread = lastBuffer.Slice(consumed).Length;
        inner.AdvanceTo(consumed);
    }

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
    {
        unread = lastBuffer.Slice(consumed).Length;
        inner.AdvanceTo(consumed, examined);
    }

    public override void CancelPendingRead() => inner.CancelPendingRead();

    public override void Complete(Exception? exception = null) => inner.Complete(exception);

    public override ValueTask CompleteAsync(Exception? exception = null) => inner.CompleteAsync(exception);

    private ReadResult Heard(ReadResult result)
    {
        if (result.Buffer.Length > unread)
            watch.Hear();
        lastBuffer = result.Buffer;
        return result;
    }
}
