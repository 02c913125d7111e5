using System.Threading.Channels;
using System.Threading.RateLimiting;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>One connected client: who it is, where it sits, and the notices on their way to it.</summary>
/// <param name="options">The limits of the server.</param>
/// <param name="addressGroup">Where the connection comes from, as <see cref="Server.AddressGroup"/> tells it.</param>
/// <param name="drop">Ends the connection, for the reason given.</param>
internal sealed class Guest(ServerOptions options, string addressGroup, Action<string> drop)
{
    private const int OutboxCapacity = 2048;
    private const int NoticesPerMessage = 64;
    private const int BytesPerMessage = 32 * 1024;

    private readonly Channel<(RoomNotice Notice, int Size)> outbox =
        Channel.CreateBounded<(RoomNotice, int)>(new BoundedChannelOptions(OutboxCapacity) { SingleReader = true });

    private readonly TokenBucketRateLimiter events = Allowance.PerSecond(
        options.EventsPerSecond, (int)Math.Min(int.MaxValue, (long)RoomLimits.EventBurstSeconds * options.EventsPerSecond));

    private readonly TokenBucketRateLimiter eventBytes =
        Allowance.PerSecond(options.EventBytesPerSecond, RoomLimits.EventByteBurst(options.EventBytesPerSecond));

    private int waitingBytes;

    public string UserId { get; } = Guid.NewGuid().ToString("N");

    public string AddressGroup => addressGroup;

    public string Nickname { get; set; } = "";

    public Dictionary<string, object> Properties { get; } = [];

    public HostedRoom? Room { get; set; }

    /// <summary>The guest's number in its room.</summary>
    public int Actor { get; set; }

    /// <summary>The templates of the guest's networked objects, by their number.</summary>
    public Dictionary<int, string> Objects { get; } = [];

    /// <summary>Set once the connection has ended, so that a request still under way cannot seat a ghost.</summary>
    public bool IsGone { get; set; }

    public PlayerSnapshot Snapshot() => new(Actor, UserId, Nickname, new(Properties));

    /// <summary>Takes changes of the guest's properties, unless they would make more than a table may hold.</summary>
    public bool TrySetProperties(Dictionary<string, object> changes)
    {
        if (Properties.Keys.Union(changes.Keys).Count() > RoomLimits.Entries)
            return false;

        foreach (var (key, value) in changes)
            Properties[key] = value;
        return true;
    }

    /// <summary>
    /// Spends the guest's event budget on a request that has the whole room sent a table, when it has room for it: an event,
    /// or a change of the guest's properties. Other requests cost none of it. Only the guest's thread asks.
    /// </summary>
    public bool TrySpendOnTable(RoomRequest request) => RoomLimits.TableSent(request) is not { } table
        || (events.TrySpend() && eventBytes.TrySpend(RoomLimits.SizeOf(table)));

    /// <summary>
    /// Queues a notice without ever waiting: a client too far behind, in notices or in bytes, is dropped, and holds nobody
    /// up.
    /// </summary>
    public void Tell(RoomNotice notice)
    {
        int size = NoticeSize.Of(notice);
        bool fits = Interlocked.Add(ref waitingBytes, size) <= options.WaitingBytesPerPlayer
            && outbox.Writer.TryWrite((notice, size));
        // The drop is not made here: a room's lock is held, and ending the connection takes the directory's.
        if (!fits && outbox.Writer.TryComplete())
            ThreadPool.QueueUserWorkItem(static end => end("reading too slowly"), drop, preferLocal: false);
    }

    /// <summary>Sends what is queued, in as few messages as it can, until the connection ends.</summary>
    /// <param name="send">Sends a message of notices; they are encoded by the time it is done, so that their place is
    /// used again for the next.</param>
    /// <param name="ended">Fires when the connection ends.</param>
    public async Task DeliverAsync(Func<ArraySegment<RoomNotice>, Task> send, CancellationToken ended)
    {
        // The end of the connection closes the outbox, which ends the wait below. A wait that took the token instead would
        // cost a new waiting operation for every message sent, which mostly outlived a collection or two and, with
        // thousands of players, kept the collector busy for a fifth of the time. For the same reason each message's
        // notices are gathered in one array that the guest keeps, where a new one for each was the server's commonest
        // garbage.
        using var closing = ended.Register(() => outbox.Writer.TryComplete());
        var batch = new RoomNotice[NoticesPerMessage];
        try
        {
            while (await outbox.Reader.WaitToReadAsync(CancellationToken.None))
            {
                var (count, bytes) = (0, 0);
                while (count < batch.Length && bytes < BytesPerMessage && outbox.Reader.TryRead(out var waiting))
                {
                    batch[count++] = waiting.Notice;
                    bytes += waiting.Size;
                }
                await send(new ArraySegment<RoomNotice>(batch, 0, count));
                Array.Clear(batch, 0, count);
                Interlocked.Add(ref waitingBytes, -bytes);
            }
        }
        catch (OperationCanceledException)
        {
            // The client has gone, and nobody is left to tell.
        }
    }
}
