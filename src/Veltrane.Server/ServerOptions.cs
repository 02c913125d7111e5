using Veltrane.Protocol.Rooms;

namespace Veltrane.Server;

/// <summary>How a server is started.</summary>
/// <param name="DataFolder">Where its database is kept; made when it is missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int DefaultRecordsPerMinute = 5;
    public const int DefaultConnectionsPerAddress = 32;
    public const int DefaultRoomsPerAddress = 4;
    public const int DefaultEventsPerSecond = RoomLimits.EventsPerSecond;
    public const int DefaultEventBytesPerSecond = RoomLimits.EventBytesPerSecond;
    public const int DefaultWaitingBytesPerPlayer = 256 * 1024;
    public const int DefaultMessagesPerSecond = RoomLimits.MessagesPerSecond;
    public const int DefaultMessageBurst = RoomLimits.MessageBurst;
    public const int DefaultRequestsPerSecond = 20;
    public const int DefaultRequestBurst = 60;
    public const int DefaultWrongIdsPerMinute = 10;

    /// <summary>The addresses to listen on, separated by semicolons. By default, a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The source of the date that the server tells its players.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether the day that it tells never goes back, even over a restart, whatever <see cref="Time"/> does: so for the
    /// server that a game hosts on the player's own clock, which the player can set back after setting it forward.
    /// </summary>
    public bool TimeNeverGoesBack { get; init; }

    /// <summary>
    /// How many ranking records one address may create in any minute: enough for a household of players behind one router.
    /// Tests and benchmarks that run many players on one machine raise it.
    /// </summary>
    public int RecordsPerAddressPerMinute { get; init; } = DefaultRecordsPerMinute;

    /// <summary>
    /// How many connections one address may hold at once; the next is refused. A game holds one to the rooms and a few to
    /// the cloud tables, so this lets a LAN party behind one router play. The room benchmark, which races a thousand
    /// clients on one machine, raises it.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = DefaultConnectionsPerAddress;

    /// <summary>
    /// How many rooms the players of one address may hold at once, counted by each room's master; the next creation is
    /// refused. A household holds one or two, and a stranger cannot fill the lobby with empty rooms.
    /// </summary>
    public int RoomsPerAddress { get; init; } = DefaultRoomsPerAddress;

    /// <summary>
    /// How many room events one player may raise in a second, over any few seconds. A racing game sends a little over three,
    /// one rank record for each car every 1.5 s; the room window adds one now and then. A player who sends more is dropped,
    /// so that nobody else's line is filled.
    /// </summary>
    public int EventsPerSecond { get; init; } = DefaultEventsPerSecond;

    /// <summary>
    /// How many bytes of room events one player may raise in a second, over any few seconds, counted as
    /// <see cref="RoomLimits.SizeOf"/> counts them. The game's rank records come to some 600 a second.
    /// </summary>
    public int EventBytesPerSecond { get; init; } = DefaultEventBytesPerSecond;

    /// <summary>
    /// How many bytes of notices may wait for one player who reads too slowly; past them the player is dropped. Together
    /// with the connections per address this bounds what the server holds for its players.
    /// </summary>
    public int WaitingBytesPerPlayer { get; init; } = DefaultWaitingBytesPerPlayer;

    /// <summary>The key by which this user's games know the server for theirs; null for a server that no game adopts.</summary>
    public LocalProof? Proof { get; init; }

    /// <summary>
    /// How many messages of every kind, pings and requests alike, one room connection may send in a second on average; one
    /// that sends more is dropped. The game sends at most some 180 (120 requests and 60 states) and a ping, however fast its
    /// frames run.
    /// </summary>
    public int MessagesPerSecond { get; init; } = DefaultMessagesPerSecond;

    /// <summary>How many messages one room connection may send at once, above its share of each second.</summary>
    public int MessageBurst { get; init; } = DefaultMessageBurst;

    /// <summary>
    /// How many plain HTTP requests, the upgrades to the rooms included, one address group may make in a second on average;
    /// the next is answered 429 and its connection closed. A game makes a few a minute, so a LAN party behind one router
    /// stays far below. Tests and benchmarks that run many players on one machine raise it.
    /// </summary>
    public int RequestsPerSecond { get; init; } = DefaultRequestsPerSecond;

    /// <summary>How many plain HTTP requests one address group may make at once, above its share of each second.</summary>
    public int RequestBurst { get; init; } = DefaultRequestBurst;

    /// <summary>
    /// How many requests for a record that does not exist, such as a redeem code typed wrongly, one address group may make
    /// in any minute, the budget filling again at that rate; beyond them every request for a single record is refused with
    /// 429 until the budget has room again.
    /// </summary>
    public int WrongIdsPerMinute { get; init; } = DefaultWrongIdsPerMinute;

    /// <summary>
    /// The names, besides its addresses, by which players reach the server, such as a name on the LAN; a request whose Host
    /// names something else was sent by a page that a browser was made to believe the server is its own.
    /// </summary>
    public IReadOnlyList<string> HostNames { get; init; } = [];

    /// <summary>Whether warnings and errors go to standard error. A server inside a game stays quiet.</summary>
    public bool LogsToConsole { get; init; }
}
