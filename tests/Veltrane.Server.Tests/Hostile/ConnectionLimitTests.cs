using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Veltrane.Protocol.Cloud;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

public sealed class ConnectionLimitTests : RoomServerTest
{
    private const int Share = ServerOptions.DefaultConnectionsPerAddress;

    /// <summary>How long the server is waited for on a busy machine: to refuse the next connection, or to let the dropped ones go.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    [Fact]
    public async Task Silent_sockets_hold_an_address_only_until_they_are_dropped_and_meanwhile_the_next_is_refused_at_once()
    {
        var players = await Room(players: 2);
        List<StalledSocket> flood = [.. await Task.WhenAll(
            Enumerable.Range(0, Share - players.Length).Select(_ => StalledSocket.OpenAsync(Address, upgrade: false)))];
        try
        {
            Assert.Contains("Too many connections", await RefusalOnceAllAreCountedAsync(flood));
            await AssertRefused();

            Assert.Equal([new RoomChanged(IsOpen: true, 3)], await players[0].Ask(new ChangeRoom(IsOpen: true, 3)));
            Assert.Equal([new RoomChanged(IsOpen: true, 3)], await players[1].News());

            await Task.WhenAll(flood.Select(socket => socket.HungUpAfterAsync()));
            var latecomer = await Retried(() => Peer(new JoinRoom(RoomName)));
            Assert.Equal(latecomer.UserId, (await players[0].Await<PlayerEntered>()).Player.UserId);
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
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

    /// <summary>
    /// The server's answer to the next connection once it has counted every one of the flood. The system finishes the
    /// connecting of a socket before the server has taken it in, so the server may let a few in before it has counted the
    /// last one; it shows that it has by refusing the next. Each of those let in is let go before the next is tried, so
    /// that it is not counted itself. On a busy machine the server may also still count a connection that was closing when
    /// the flood came, and turn one of the flood away; that one is replaced. The refusal must come while the silent ones
    /// are held, that is, before the server hangs up on the first of them.
    /// </summary>
    private async Task<string> RefusalOnceAllAreCountedAsync(List<StalledSocket> flood)
    {
        for (var limit = DateTime.UtcNow + Patience; ; await Task.Delay(RetryPause))
        {
            string answer = await AnswerToAConnectionAsync();
            if (answer.StartsWith("HTTP/1.1 503 ", StringComparison.Ordinal))
                return answer;
            Assert.StartsWith("HTTP/1.1 200 ", answer);
            Assert.False(flood.Any(socket => socket.IsHungUp), "The server let a silent one go before it refused a connection.");
            foreach (var turnedAway in flood.Where(socket => socket.IsRefused).ToList())
            {
                turnedAway.Dispose();
                flood[flood.IndexOf(turnedAway)] = await StalledSocket.OpenAsync(Address, upgrade: false);
            }
            Assert.True(DateTime.UtcNow < limit, "The server neither refused a connection nor let a silent one go.");
        }
    }

    /// <summary>Asks a new connection for the server's health, and reads its answer to the end, when the server hangs up.</summary>
    private async Task<string> AnswerToAConnectionAsync()
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, Address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"GET {CloudWire.HealthPath} HTTP/1.1\r\nHost: 127.0.0.1:{Address.Port}\r\nConnection: close\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        return await reader.ReadToEndAsync();
    }

    private static async Task<WirePeer> Retried(Func<Task<WirePeer>> connect)
    {
        for (var limit = DateTime.UtcNow + Patience; ; await Task.Delay(RetryPause))
        {
            try
            {
                return await connect();
            }
            catch (Exception) when (DateTime.UtcNow < limit)
            {
                // Still refused, as the server has not yet let a dropped one go.
            }
        }
    }
}
