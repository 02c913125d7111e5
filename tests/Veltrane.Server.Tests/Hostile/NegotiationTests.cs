/*
 * Sends plain HTTP requests under the room path and checks that none of them is served, while a
 * real player can still create and change a room. One test tries several spellings of the request
 * once; the other repeats a single one from many clients at a time. The base class supplies the
 * server's address and the player peers, and NewClient the strangers' connections.
 */
using System.Net;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A stranger who asks the room service to prepare connections that never come, to fill the host's memory.</summary>
public sealed class NegotiationTests : RoomServerTest
{
    private const int FloodConnections = 30;
    private const int RequestsEach = 50;

    private static readonly string[] Requests =
    [
        "POST /rooms/negotiate?negotiateVersion=1",
        "POST /rooms/negotiate",
        "POST /ROOMS/Negotiate?negotiateVersion=0",
        "GET /rooms/negotiate",
        "POST /rooms/negotiate/",
        "GET /rooms/anything",
    ];

    [Fact]
    public async Task Every_request_under_the_room_path_but_the_connection_is_refused_and_players_still_connect()
    {
        // Carries the request line along with its status, so that a failed comparison shows which
        // spelling was answered differently.
        var answers = await Task.WhenAll(Requests.Select(async line =>
        {
            var (method, path) = (line.Split(' ')[0], line.Split(' ')[1]);
            using var http = NewClient();
            using var answer = await http.SendAsync(new HttpRequestMessage(new HttpMethod(method), new Uri(Address, path)));
            return (line, answer.StatusCode);
        }));

        Assert.All(answers, answer => Assert.Equal((answer.line, HttpStatusCode.NotFound), answer));
        var player = await Peer(new RoomRequest.CreateRoom(Lobby, RoomName, RoomLimits.Players));
        Assert.NotEmpty(player.UserId);
    }

    [Fact]
    public async Task A_flood_of_negotiations_from_one_address_is_refused_to_the_last_and_leaves_the_rooms_working()
    {
        // Connects before the flood, so that the room change at the end runs on a connection that
        // lived through it.
        var player = await Peer(new RoomRequest.CreateRoom(Lobby, RoomName, RoomLimits.Players));

        // Sends 30 × 50 = 1,500 requests. Both statuses must occur among them, and sorting by
        // number puts 404 before 429 whichever came first.
        var statuses = await Task.WhenAll(Enumerable.Range(0, FloodConnections).Select(async _ =>
        {
            using var http = NewClient();
            var seen = new List<HttpStatusCode>();
            for (int request = 0; request < RequestsEach; request++)
            {
                using var answer = await http.PostAsync(new Uri(Address, "/rooms/negotiate?negotiateVersion=1"), null);
                seen.Add(answer.StatusCode);
            }
            return seen;
        }));

        // Refused as a request that the rooms do not serve, and past the address's budget as a flood.
        Assert.Equal(
            [HttpStatusCode.NotFound, HttpStatusCode.TooManyRequests],
            statuses.SelectMany(seen => seen).Distinct().Order());
        Assert.Equal([new RoomNotice.RoomChanged(IsOpen: true, 4)], await player.Ask(new RoomRequest.ChangeRoom(true, 4)));
    }

    /// <summary>
    /// Bypasses a proxy set on the machine and keeps to one connection, so the flood holds at most
    /// 30 at a time.
    /// </summary>
    private static HttpClient NewClient() => new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1 });
}
