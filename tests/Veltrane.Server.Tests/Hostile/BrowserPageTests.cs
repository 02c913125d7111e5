/*
 * Checks how the server tells a player's own requests from those of a foreign web page, by the
 * Origin, Sec-Fetch-Site and Host headers. The tests send the headers that a browser would add and
 * expect 403 on plain paths and on the room connection alike. They also send the host names that
 * must keep working. One server with one extra host name is started for each test.
 */
using System.Net;
using System.Net.WebSockets;
using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Server.Tests.Cloud.WireClient;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>
/// A web page that the player has open, which sends requests to the player's own server: straight to its address, or to a
/// name of its own that it has made stand for that address.
/// </summary>
public sealed class BrowserPageTests : IAsyncLifetime
{
    private const string OperatorsName = "garage.lan";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-page-");
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private GameServer server = null!;

    public static TheoryData<string, string> PageHeaders => new()
    {
        { "Origin", "http://evil.example" },
        { "Origin", "null" },
        { "Sec-Fetch-Site", "cross-site" },
        { "Host", "evil.example" },
        { "Host", "127.0.0.2" },
    };

    /// <summary>
    /// The empty text leaves Host as the client fills it in, from the server's address. The name in
    /// capitals shows that case does not count.
    /// </summary>
    public static TheoryData<string> ServedHosts => ["", "localhost", "LOCALHOST", OperatorsName];

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new ServerOptions(folder.FullName) { HostNames = [OperatorsName] });

    public async Task DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
        // Lets go of the database file, which pooled connections may still hold open, before its
        // folder is deleted.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(PageHeaders))]
    public async Task What_a_page_sends_is_refused_on_every_path(string header, string value)
    {
        foreach (string path in new[] { "/health", Rankings + "?descending=score&limit=50", RoomWire.Path })
        {
            // A request message can be sent only once, so each path gets a new one.
            using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server.Address, path));
            // Host carries the server's real port, so that the name is the only thing wrong with
            // it.
            request.Headers.TryAddWithoutValidation(header, header == "Host" ? $"{value}:{server.Address.Port}" : value);
            using var answer = await http.SendAsync(request);
            // The path is in both pairs only so that a failure names it.
            Assert.Equal((path, HttpStatusCode.Forbidden), (path, answer.StatusCode));
        }
    }

    [Fact]
    public async Task A_page_cannot_open_a_room_connection()
    {
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Origin", "http://evil.example");
        var url = new UriBuilder(server.Address) { Scheme = "ws", Path = RoomWire.Path }.Uri;

        var refusal = await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(url, default));

        Assert.Contains("403", refusal.Message);
        // A peer without the foreign Origin still gets in at once, so the refusal came from the
        // header and not from a room service that was down.
        using var player = await WirePeer.Connect(server.Address);
        Assert.NotEmpty(player.UserId);
    }

    /// <summary>Its address, as a LAN server is named, or a name that the player's own machine gives it.</summary>
    [Theory]
    [MemberData(nameof(ServedHosts))]
    public async Task The_server_named_by_its_address_or_its_names_serves(string host)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server.Address, "/health"));
        if (host != "")
            request.Headers.Host = $"{host}:{server.Address.Port}";

        using var answer = await http.SendAsync(request);

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
    }
}
