using System.Net.Sockets;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server;

/// <summary>
/// The server of a game that was given none: the one on this machine's default port, hosted by this game when nobody else
/// does. When the game that hosted it closes, the next one to need it takes over.
/// </summary>
public sealed class LocalServer(string dataFolder, int port = LocalServer.DefaultPort) : IAsyncDisposable
{
    public const int DefaultPort = 24680;

    private static readonly TimeSpan ProbeLimit = TimeSpan.FromSeconds(3);

    private readonly Uri shared = new(UrlOf(port));
    private readonly Lock gate = new();
    private Task<Uri>? search;
    private GameServer? hosted;
    private bool sawNeighbour;
    private bool disposed;

    /// <summary>Whether the server runs inside this game.</summary>
    public bool IsHosting => hosted is not null;

    /// <summary>The loopback address of a port.</summary>
    public static string UrlOf(int port) => $"http://127.0.0.1:{port}";

    /// <summary>
    /// Gives the address of a server that is listening. The work is done on another thread, and callers who come meanwhile
    /// share it. Call it once at start-up, so that the first request need not wait.
    /// </summary>
    public Task<Uri> FindAsync()
    {
        lock (gate)
        {
            if (disposed)
                return Task.FromException<Uri>(new IOException("The game's server has been stopped."));
            if (search is null || (search.IsCompleted && !IsHosting))
                search = Task.Run(SearchAsync);
            return search;
        }
    }

    public async ValueTask DisposeAsync()
    {
        lock (gate)
            disposed = true;
        if (search is Task last)
            await last.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (hosted is not null)
            await hosted.DisposeAsync().ConfigureAwait(false);
    }

    private async Task<Uri> SearchAsync()
    {
        if (sawNeighbour && await NeighbourAnswersAsync())
            return shared;
        try
        {
            // Only one process can have the port, which settles it between games that start together.
            return await HostAsync(port);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // When a foreign program has the port, one player still gets everything, on a free one.
            sawNeighbour = await NeighbourAnswersAsync();
            return sawNeighbour ? shared : await HostAsync(0);
        }
    }

    private async Task<Uri> HostAsync(int chosenPort)
    {
        hosted = await GameServer.StartAsync(new ServerOptions(dataFolder) { Urls = UrlOf(chosenPort) });
        return hosted.Address;
    }

    private async Task<bool> NeighbourAnswersAsync()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
        {
            Timeout = ProbeLimit,
            MaxResponseContentBufferSize = CloudWire.MaxBodyBytes,
        };
        try
        {
            return await http.GetStringAsync(new Uri(shared, CloudWire.HealthPath)) == CloudWire.HealthAnswer;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return false;
        }
    }
}
