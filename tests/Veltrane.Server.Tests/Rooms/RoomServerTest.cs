using System.Net;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Tests.Rooms;

/// <summary>Gives each test a real server of its own, and peers on it.</summary>
public abstract class RoomServerTest : IAsyncLifetime
{
    protected const string Lobby = "SPEED";
    protected const string RoomName = "pit lane";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-rooms-");
    private readonly List<WirePeer> peers = [];
    private GameServer server = null!;

    protected Uri Address => server.Address;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(OptionsFor(folder.FullName));

    public async Task DisposeAsync()
    {
        peers.ForEach(peer => peer.Dispose());
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <summary>The settings of the test's server: the defaults, unless the test is about something they would stop.</summary>
    protected virtual ServerOptions OptionsFor(string dataFolder) => new(dataFolder);

    /// <summary>Settings under which the events of a test that sends them by the hundred all pass.</summary>
    protected static ServerOptions WithoutEventBudget(string dataFolder) =>
        new(dataFolder) { EventsPerSecond = int.MaxValue / 8, EventBytesPerSecond = int.MaxValue / 8 };

    protected Task<WirePeer> Peer(params RoomRequest[] requests) => PeerFrom(null, requests);

    /// <summary>A peer that speaks from a loopback address of its own, such as 127.0.0.2, and has made these requests.</summary>
    protected async Task<WirePeer> PeerFrom(IPAddress? address, params RoomRequest[] requests)
    {
        var peer = await WirePeer.Connect(server.Address, address);
        peers.Add(peer);
        foreach (var request in requests)
            await peer.Ask(request);
        return peer;
    }

    /// <summary>The players of a new room, the master first, with nothing left to read.</summary>
    protected async Task<WirePeer[]> Room(int players)
    {
        List<WirePeer> peers = [await Peer(new RoomRequest.CreateRoom(Lobby, RoomName, RoomLimits.Players))];
        while (peers.Count < players)
            peers.Add(await Peer(new RoomRequest.JoinRoom(RoomName)));
        await Task.WhenAll(peers.Select(peer => peer.News()));
        return [.. peers];
    }
}
