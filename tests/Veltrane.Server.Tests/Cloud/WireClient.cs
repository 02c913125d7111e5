/*
 * Acts as a single install of the game towards a server under test. Each instance has its own
 * secret, which SendAsync puts on every request, and the methods that join, change and read build
 * on SendAsync. Connections are pooled in static clients shared by all instances: one for the
 * default address and one for each address given in From.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Tests.Cloud;

/// <summary>One install, speaking plain HTTP to a server.</summary>
internal sealed class WireClient(Uri server)
{
    public const string Rankings = "/tables/Tarvelund";
    public const string Codes = "/tables/Duihuanma";
    public const string Versions = "/tables/PelkVersionTipMgr";

    /// <summary>
    /// Without a proxy, the requests go straight to the server whatever the machine's settings are.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly ConcurrentDictionary<IPAddress, HttpClient> FromAddresses = new();

    /// <summary>
    /// Random for each instance, so two clients are two installs; a test can set it to an empty
    /// text to play a client without one.
    /// </summary>
    public string Secret { get; init; } = RandomNumberGenerator.GetHexString(CloudWire.SecretLength);

    /// <summary>The loopback address that it speaks from, such as 127.0.0.2; by default the system's choice.</summary>
    public IPAddress? From { get; init; }

    /// <summary>
    /// The address is fixed when a connection is opened, so each one needs a client, and with it a
    /// pool, of its own.
    /// </summary>
    private HttpClient Client => From is null ? Http : FromAddresses.GetOrAdd(From, local => new(SpeakingFrom(local)));

    /// <summary>
    /// Sends no secret, and unlike SendAsync it throws on an error status.
    /// </summary>
    public Task<string> TextAsync(string path) => Client.GetStringAsync(new Uri(server, path));

    /// <summary>
    /// Gives refusals back as ordinary answers, but the body must be JSON even then, or the parsing
    /// throws.
    /// </summary>
    public async Task<(HttpStatusCode Status, JsonNode Answer)> SendAsync(string method, string path, string? json = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(server, path));
        request.Headers.Add(CloudWire.SecretHeader, Secret);
        // Null sends no body and no content type at all, which differs from sending an empty
        // object.
        request.Content = json is null ? null : new StringContent(json, null, "application/json");
        using var response = await Client.SendAsync(request);
        return (response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    /// <summary>Creates a ranking record and gives its object id.</summary>
    public async Task<string> JoinAsync(string name) =>
        (string)(await SendAsync("POST", Rankings, new JsonObject { ["playername"] = name }.ToJsonString())).Answer["objectId"]!;

    /// <summary>
    /// The id goes into the query unescaped, so callers pass ids that can stand in a URL as they
    /// are.
    /// </summary>
    public async Task<HttpStatusCode> ChangeAsync(string table, string objectId, string json) =>
        (await SendAsync("PATCH", $"{table}/record?id={objectId}", json)).Status;

    public async Task<JsonNode> RecordAsync(string table, string objectId) =>
        (await SendAsync("GET", $"{table}/record?id={objectId}")).Answer;

    public async Task<List<(string Name, int Score)>> LeaderboardAsync() =>
    [
        .. (await SendAsync("GET", Rankings + "?descending=score&limit=50")).Answer["results"]!.AsArray()
            .Select(row => ((string)row!["playername"]!, (int)row["score"]!)),
    ];

    /// <summary>Connections that speak from a loopback address of their own, such as 127.0.0.2.</summary>
    public static SocketsHttpHandler SpeakingFrom(IPAddress local) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, stop) =>
        {
            var socket = new Socket(local.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                // Binding before connecting sets the address that the server sees; port 0 lets the
                // system pick a free one.
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, stop);
                // The stream now owns the socket and closes it; until this point a failure has to
                // dispose of it here.
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };
}
