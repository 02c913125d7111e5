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

    public async Task InitializeAsync() => server = await GameServer.StartAsync(new ServerOptions(folder.FullName));

    public async Task DisposeAsync()
    {
        peers.ForEach(peer => peer.Dispose());
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    protected async Task<WirePeer> Peer(params RoomRequest[] requests)
    {
        var peer = await WirePeer.Connect(server.Address);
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
