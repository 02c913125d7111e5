namespace Veltrane.Server;

/// <summary>How a server is started.</summary>
/// <param name="DataFolder">Where its database is kept; made when it is missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int DefaultRecordsPerMinute = 5;
    public const int DefaultConnectionsPerAddress = 32;

    /// <summary>The addresses to listen on, separated by semicolons. By default, a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The source of the date that the server tells its players.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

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

    /// <summary>Whether warnings and errors go to standard error. A server inside a game stays quiet.</summary>
    public bool LogsToConsole { get; init; }
}
