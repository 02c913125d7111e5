using System.Diagnostics;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Connections;

/// <summary>When a connection last sent anything, and whether it has begun to owe a sign of life every second.</summary>
/// <remarks>
/// A room connection pings every second, so one that says nothing for <see cref="RoomWire.SilenceLimit"/> is gone or
/// hostile. The web host starts its own watch only at a client's first ping, which leaves one that never pings connected
/// for ever.
/// </remarks>
internal sealed class SilenceWatch
{
    /// <summary>How often the web host looks at its connections, and so how late a silence may be seen.</summary>
    public static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(1);

    /// <summary>How long a connection may say nothing, when it is looked at, and still be gone within the limit.</summary>
    public static readonly TimeSpan Allowance = RoomWire.SilenceLimit - Heartbeat;

    private long lastHeard = Stopwatch.GetTimestamp();
    private volatile bool isWatching;
    private volatile bool isHungUp;

    /// <summary>Bytes have arrived. Any thread may say so.</summary>
    public void Hear() => Volatile.Write(ref lastHeard, Stopwatch.GetTimestamp());

    /// <summary>From now on the connection must keep talking; the silence so far counts.</summary>
    public void Start() => isWatching = true;

    public bool HasFallenSilent() => isWatching && Stopwatch.GetElapsedTime(Volatile.Read(ref lastHeard)) > Allowance;

    /// <summary>Whether the connection was ended for its silence, which has been logged already.</summary>
    public bool IsHungUp => isHungUp;

    /// <summary>Says that the connection is ended for its silence, before it is.</summary>
    public void HangUp() => isHungUp = true;
}
