using System.Threading.Channels;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>One connected client: who it is, where it sits, and the notices on their way to it.</summary>
internal sealed class Guest(Action hangUp)
{
    private const int OutboxCapacity = 2048;
    private const int NoticesPerMessage = 64;

    private readonly Channel<RoomNotice> outbox =
        Channel.CreateBounded<RoomNotice>(new BoundedChannelOptions(OutboxCapacity) { SingleReader = true });

    public string UserId { get; } = Guid.NewGuid().ToString("N");

    public RequestBudget Budget { get; } = new(RoomLimits.RequestsPerSecond, RoomLimits.RequestBurst);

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

    /// <summary>Queues a notice without ever waiting: a client too far behind is dropped, and holds nobody up.</summary>
    public void Tell(RoomNotice notice)
    {
        if (!outbox.Writer.TryWrite(notice) && outbox.Writer.TryComplete())
            hangUp();
    }

    /// <summary>Sends what is queued, in as few messages as it can, until the connection ends.</summary>
    public async Task DeliverAsync(Func<RoomNotice[], Task> send, CancellationToken ended)
    {
        var batch = new List<RoomNotice>();
        try
        {
            while (await outbox.Reader.WaitToReadAsync(ended))
            {
                while (batch.Count < NoticesPerMessage && outbox.Reader.TryRead(out var notice))
                    batch.Add(notice);
                await send([.. batch]);
                batch.Clear();
            }
        }
        catch (OperationCanceledException)
        {
            // The client has gone, and nobody is left to tell.
        }
    }
}
