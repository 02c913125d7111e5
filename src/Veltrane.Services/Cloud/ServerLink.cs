using System.Net.NetworkInformation;
using System.Net.Sockets;
using Veltrane.Engine;
using Veltrane.Engine.Storage;
using Veltrane.Protocol.Cloud;
using Veltrane.Services.Settings;

namespace Veltrane.Services.Cloud;

/// <summary>The game's HTTP line to its server. Requests run on other threads and are answered on the main one.</summary>
public sealed class ServerLink : IDisposable
{
    /// <summary>Every request has ended, one way or the other, within five seconds.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(4.8);

    /// <summary>
    /// The most that is read of an answer: many times a whole leaderboard of the longest names, and far below what would
    /// hold up a frame. A larger answer fails the request before it is held.
    /// </summary>
    private const int MaxAnswerBytes = 64 * 1024;

    private readonly Inbox inbox;
    private readonly Func<Task<Uri>> findServer;
    private readonly InstallSecret secret;
    private readonly Vouch? vouch;
    private readonly CancellationTokenSource closing = new();

    private ServerLink(Inbox inbox, Func<Task<Uri>> findServer, DataFolder? folder, Vouch? vouch)
    {
        this.inbox = inbox;
        this.findServer = findServer;
        this.vouch = vouch;
        secret = new InstallSecret(folder);
    }

    /// <summary>The link of the running world. Where the host installed none, one that finds no server.</summary>
    public static ServerLink Current =>
        World.Current.Optional<ServerLink>()
        ?? Install(World.Current, () => throw new IOException("No server is set."), null, vouch: null);

    /// <summary>Whether asking the server makes sense: it is on this machine, or a network is up. Sends nothing.</summary>
    public static bool IsNetworkReachable =>
        BuildSettings.Current.Server.Length == 0
        || WebLink.Parse(BuildSettings.Current.Server) is { IsLoopback: true }
        || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Makes the link of a world. The host disposes of it.</summary>
    /// <param name="world">The world whose main thread gets the answers.</param>
    /// <param name="findServer">Gives the server's base address; asked off the main thread for each request.</param>
    /// <param name="folder">Where the install's secret is kept; without one, it lasts as long as the link.</param>
    /// <param name="vouch">
    /// For a game that uses the user's own server, on whatever port: has the server show that it is, on the connection that
    /// then carries the write, so that no other program can have taken the port in between. Such servers are all one server
    /// to the install's records. Without it, a server is known by the host and port of its address.
    /// </param>
    public static ServerLink Install(World world, Func<Task<Uri>> findServer, DataFolder? folder, Vouch? vouch) =>
        world.Provide(new ServerLink(world.Inbox, findServer, folder, vouch));

    /// <summary>Gives up the requests in flight.</summary>
    public void Dispose() => closing.Cancel();

    /// <summary>Sends a request, has <paramref name="read"/> read a good answer's text, and always calls back, once.</summary>
    internal void Send<T>(HttpMethod method, string path, CloudRow? body, Func<string, T> read, Action<CloudAnswer<T>> then) =>
        inbox.Await(Task.Run(() => AskAsync(method, path, body, read)), then);

    /// <summary>
    /// What opens the connection of a request. With <paramref name="onlyOne"/> it opens one and no more, so that a write goes
    /// on the connection on which its server vouched for itself, or not at all.
    /// </summary>
    private static SocketsHttpHandler Connection(Uri server, bool onlyOne)
    {
        var handler = new SocketsHttpHandler { UseProxy = !server.IsLoopback, AllowAutoRedirect = false };
        if (!onlyOne)
            return handler;
        int opened = 0;
        handler.ConnectCallback = async (context, token) =>
        {
            if (Interlocked.Increment(ref opened) > 1)
                throw new IOException("the server closed the connection on which it vouched for itself");
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await socket.ConnectAsync(context.DnsEndPoint, token);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };
        return handler;
    }

    private async Task<CloudAnswer<T>> AskAsync<T>(HttpMethod method, string path, CloudRow? body, Func<string, T> read)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(TimeLimit);
        try
        {
            var server = await findServer().WaitAsync(limit.Token);
            using var request = new HttpRequestMessage(method, new Uri(server, path));
            if (body is not null)
            {
                // The Host that the server checks a proof against is the name that the proof was made for.
                string hostAndPort = CloudWire.ServerName(server.GetComponents(UriComponents.HostAndPort, UriFormat.UriEscaped));
                request.Headers.Host = hostAndPort;
                string name = vouch is null ? hostAndPort : CloudWire.OwnServer;
                request.Headers.Add(CloudWire.SecretHeader, secret.For(name));
                if (secret.FormerProofFor(name) is { } former)
                    request.Headers.Add(CloudWire.FormerOwnerHeader, former);
                request.Content = new StringContent(body.ToString(), null, "application/json");
            }

            // Requests are rare, so each has its own connection and none can go stale. A redirect could leak the secret.
            using var http = new HttpClient(Connection(server, onlyOne: body is not null && vouch is not null));
            http.MaxResponseContentBufferSize = MaxAnswerBytes;
            if (body is not null && vouch is not null)
                await vouch(http, server, limit.Token);
            using var response = await http.SendAsync(request, limit.Token);
            string text = await response.Content.ReadAsStringAsync(limit.Token);
            return response.IsSuccessStatusCode ? new(read(text)) : new(CloudError.FromAnswer(response.StatusCode, text));
        }
        catch (OperationCanceledException)
        {
            return new(new CloudError(CloudErrorKind.Unavailable, "the server did not answer in time"));
        }
        catch (Exception error)
        {
            // Whatever the network or the peer did, the caller is waiting for an answer.
            return new(new CloudError(CloudErrorKind.Unavailable, error.Message));
        }
    }
}
