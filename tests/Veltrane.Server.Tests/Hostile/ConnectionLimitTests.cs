using System.Net;
using System.Net.WebSockets;
using Veltrane.Protocol.Cloud;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

public sealed class ConnectionLimitTests : RoomServerTest
{
    private const int Share = ServerOptions.DefaultConnectionsPerAddress;

    /// <summary>How many times a connection is tried again while the server lets the dropped ones go.</summary>
    private const int Retries = 50;

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task Silent_sockets_hold_an_address_only_until_they_are_dropped_and_meanwhile_the_next_is_refused_at_once()
    {
        var players = await Room(players: 2);
        var flood = await Task.WhenAll(
            Enumerable.Range(0, Share - players.Length).Select(_ => StalledSocket.OpenAsync(Address, upgrade: false)));
        try
        {
            using var refused = await Http.GetAsync(new Uri(Address, CloudWire.HealthPath));
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
            Assert.Contains("Too many connections", await refused.Content.ReadAsStringAsync());
            await AssertRefused();

            Assert.Equal([new RoomChanged(IsOpen: true, 3)], await players[0].Ask(new ChangeRoom(IsOpen: true, 3)));
            Assert.Equal([new RoomChanged(IsOpen: true, 3)], await players[1].News());

            await Task.WhenAll(flood.Select(socket => socket.HungUpAfterAsync()));
            var latecomer = await Retried(() => Peer(new JoinRoom(RoomName)));
            Assert.Equal(latecomer.UserId, (await players[0].Await<PlayerEntered>()).Player.UserId);
        }
        finally
        {
            Array.ForEach(flood, socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task A_LAN_party_fills_the_share_of_its_address_and_one_who_leaves_makes_room_for_another()
    {
        var party = await Task.WhenAll(Enumerable.Range(0, Share).Select(_ => Peer()));

        await AssertRefused();
        party[0].Dispose();
        await Retried(() => Peer(new CreateRoom(Lobby, RoomName, RoomLimits.Players)));

        foreach (var player in party[1..])
        {
            var list = Assert.IsType<RoomList>(Assert.Single(await player.Ask(new ListRooms(Lobby))));
            Assert.Equal([new RoomSummary(RoomName, 1, RoomLimits.Players)], list.Rooms);
        }
    }

    // The room service answers the upgrade with the refusal, which the game takes for a server it cannot reach.
    private async Task AssertRefused() =>
        Assert.Contains("503", (await Assert.ThrowsAsync<WebSocketException>(() => Peer())).Message);

    private static async Task<WirePeer> Retried(Func<Task<WirePeer>> connect)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await connect();
            }
            catch (Exception) when (attempt < Retries)
            {
                await Task.Delay(RetryPause);
            }
        }
    }
}
