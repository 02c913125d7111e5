using System.Net.Sockets;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server;

/// <summary>
/// The server of a game that was given none: this user's server for the machine's default port, hosted by this game when
/// nobody else does. When the game that hosted it closes, the next one to need it takes over. A server that cannot show the
/// proof which this user's servers leave is never adopted, whatever it answers: it may be another account's.
/// </summary>
/// <param name="dataFolder">Where a server that this game hosts keeps its database.</param>
/// <param name="proofFolder">The user's own folder, where servers leave their proof; the same for every game of the user.</param>
/// <param name="port">The port that games look for.</param>
public sealed class LocalServer(string dataFolder, string proofFolder, int port = LocalServer.DefaultPort) : IAsyncDisposable
{
    public const int DefaultPort = 24680;

    private static readonly TimeSpan ProbeLimit = TimeSpan.FromSeconds(3);

    // How long a game that found the port taken waits for the proof of the game that took it, which leaves it once it listens.
    private static readonly TimeSpan ProofWait = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan ProofPoll = TimeSpan.FromMilliseconds(50);

    private readonly Lock gate = new();
    private Task<Uri>? search;
    private GameServer? hosted;
    private LocalProof? left;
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
        left?.Withdraw(proofFolder, port);
        if (hosted is not null)
            await hosted.DisposeAsync().ConfigureAwait(false);
    }

    private async Task<Uri> SearchAsync()
    {
        if (await FindProvenAsync() is { } known)
            return known;
        try
        {
            // Only one process can have the port, which settles it between games that start together.
            return await HostAsync(port);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // Another game of this user may have taken the port a moment ago, and leaves its proof once it listens. Anything
            // else on the port is a stranger, and one player still gets everything, on a free port.
            for (var waited = TimeSpan.Zero; waited < ProofWait; waited += ProofPoll)
            {
                if (await FindProvenAsync() is { } taken)
                    return taken;
                await Task.Delay(ProofPoll);
            }
            return await HostAsync(0);
        }
    }

    private async Task<Uri> HostAsync(int chosenPort)
    {
        var proof = LocalProof.Make();
        hosted = await GameServer.StartAsync(new ServerOptions(dataFolder)
        {
            Urls = UrlOf(chosenPort),
            Proof = proof,
            TimeNeverGoesBack = true,
        });
        proof.Leave(proofFolder, port, hosted.Address.Port);
        left = proof;
        return hosted.Address;
    }

    /// <summary>
    /// Has the server at an address show, over the client that will then send it a write, that it is the one this user left a
    /// proof for; throws when it does not. The address came from <see cref="FindAsync"/>, but the port may have changed hands
    /// since.
    /// </summary>
    public async Task VouchAsync(HttpClient http, Uri server, CancellationToken stop)
    {
        var known = left is { } own && hosted is { } running ? (own, running.Address.Port) : LocalProof.Find(proofFolder, port);
        if (known is not var (proof, listening) || listening != server.Port || !await ProvesAsync(http, server, proof, stop))
            throw new IOException($"the server on port {server.Port} did not show that this user started it");
    }

    /// <summary>The address of the server that this user left a proof for, when it is there and shows that it knows it.</summary>
    private async Task<Uri?> FindProvenAsync()
    {
        if (LocalProof.Find(proofFolder, port) is not var (proof, listening))
            return null;
        var address = new Uri(UrlOf(listening));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
        {
            Timeout = ProbeLimit,
            MaxResponseContentBufferSize = CloudWire.MaxBodyBytes,
        };
        return await ProvesAsync(http, address, proof, CancellationToken.None) ? address : null;
    }

    private static async Task<bool> ProvesAsync(HttpClient http, Uri server, LocalProof proof, CancellationToken stop)
    {
        string challenge = LocalProof.Challenge();
        try
        {
            // Each client reads only so much of an answer.
            using var response = await http.GetAsync(
                new Uri(server, $"{CloudWire.LocalProofPath}?{CloudWire.Challenge}={challenge}"), stop);
            string answer = await response.Content.ReadAsStringAsync(stop);
            return response.IsSuccessStatusCode && proof.Accepts(challenge, server.Port, answer);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return false;
        }
    }
}
