using System.Threading.RateLimiting;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>
/// One connection to the rooms from its upgrade on: where it comes from, how many more messages it may send, and the first
/// offence that cost it the connection.
/// </summary>
internal sealed class RoomPeer(string addressGroup, ServerOptions options) : IDisposable
{
    private static readonly AsyncLocal<RoomPeer?> BeingRead = new();

    private readonly TokenBucketRateLimiter messages = Allowance.PerSecond(options.MessagesPerSecond, options.MessageBurst);
    private string? offence;
    private volatile bool hasShakenHands;

    /// <summary>
    /// The peer whose messages are read on this flow of work. The rooms read each connection's messages in the flow that its
    /// <see cref="RoomDoor"/> began, so the protocol, which serves every connection, finds whose message it reads here.
    /// </summary>
    public static RoomPeer? Current
    {
        get => BeingRead.Value;
        set => BeingRead.Value = value;
    }

    public string AddressGroup => addressGroup;

    /// <summary>Whether its handshake was read and the rooms have taken it in.</summary>
    public bool HasShakenHands
    {
        get => hasShakenHands;
        set => hasShakenHands = value;
    }

    /// <summary>Why the connection was ended, or null while it keeps its rights.</summary>
    public string? Offence => Volatile.Read(ref offence);

    /// <summary>Counts one message of any kind, pings too, and tells whether the peer had room for it.</summary>
    public bool TrySpendMessage() => messages.TrySpend();

    /// <summary>Says why the connection ends; a later offence, which the first one caused, is not the reason.</summary>
    public void Offend(string why) => Interlocked.CompareExchange(ref offence, why, null);

    public void Dispose() => messages.Dispose();
}
