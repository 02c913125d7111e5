/*
 * Checks how the games of one user come to share a local server: one hosts it, the others find it
 * through a proof left in the user's folder, and a game that cannot confirm the proof hosts its
 * own. Each test gets a temporary folder and a listener that holds a free port. A test that wants
 * the server on that port stops the listener first; one that leaves it running has a foreign
 * program there.
 */
using System.Net;
using System.Net.Sockets;
using Veltrane.Server.Tests.Cloud;

namespace Veltrane.Server.Tests.Hosting;

public sealed class LocalServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-").FullName;
    private readonly TcpListener stranger = new(IPAddress.Loopback, 0);
    private readonly int port;

    private string UserFolder => Path.Combine(folder, "user");

    public LocalServerTests()
    {
        // Port 0 lets the system choose a free port, which can be read only once the listener has
        // started.
        stranger.Start();
        port = ((IPEndPoint)stranger.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        stranger.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Games_that_start_together_share_one_server_and_the_other_takes_over()
    {
        stranger.Stop();
        await using var first = new LocalServer(Path.Combine(folder, "first"), UserFolder, port);
        await using var second = new LocalServer(Path.Combine(folder, "second"), UserFolder, port);

        // Two calls on each game, all at once: they must settle on one port and exactly one host,
        // whichever game wins.
        var addresses = await Task.WhenAll(first.FindAsync(), second.FindAsync(), first.FindAsync(), second.FindAsync());

        Assert.All(addresses, address => Assert.Equal(port, address.Port));
        Assert.NotEqual(first.IsHosting, second.IsHosting);

        var (host, guest) = first.IsHosting ? (first, second) : (second, first);
        // The host is disposed again when the test ends, so a second DisposeAsync has to be
        // harmless.
        await host.DisposeAsync();

        // The guest must be asked anew, as the server it found before is gone; this call makes it
        // the host.
        Assert.Empty(await new WireClient(await guest.FindAsync()).LeaderboardAsync());
        Assert.True(guest.IsHosting);
        await Assert.ThrowsAsync<IOException>(host.FindAsync);
    }

    [Fact]
    public async Task A_program_that_has_the_port_and_answers_as_a_server_is_not_adopted_nor_told_anything()
    {
        // Another account's program on the port, which answers every request as a healthy server does.
        var heard = new List<string>();
        using var pretending = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        var pretender = Task.Run(async () =>
        {
            while (!pretending.IsCancellationRequested)
            {
                using var peer = await stranger.AcceptSocketAsync(pretending.Token);
                var request = new byte[4096];
                int length = await peer.ReceiveAsync(request, pretending.Token);
                lock (heard)
                    heard.Add(System.Text.Encoding.ASCII.GetString(request, 0, length));
                await peer.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 11\r\nConnection: close\r\n\r\nVeltrane ok"u8.ToArray());
            }
        });
        await using var first = new LocalServer(Path.Combine(folder, "first"), UserFolder, port);
        await using var second = new LocalServer(Path.Combine(folder, "second"), UserFolder, port);
        await using var otherUsers = new LocalServer(Path.Combine(folder, "other"), Path.Combine(folder, "other-user"), port);

        var hosted = await first.FindAsync();
        var found = await second.FindAsync();
        var theirs = await otherUsers.FindAsync();

        // With the port taken, the first game hosts on another one, and the second finds it there
        // although it was given the taken port too. The third game looks in another user's folder,
        // where no proof of that server lies, and so gets a different address.
        Assert.NotEqual(port, hosted.Port);
        Assert.Equal((hosted, true, false), (found, first.IsHosting, second.IsHosting));
        Assert.NotEqual(hosted, theirs);
        Assert.Empty(await new WireClient(found).LeaderboardAsync());
        // The pretender must end by cancellation: had it failed earlier, the list would be empty
        // for the wrong reason.
        await pretending.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => pretender);
        lock (heard)
            Assert.Empty(heard);
    }

    [Fact]
    public async Task A_proof_that_others_could_read_or_that_a_server_does_not_know_is_not_trusted()
    {
        await using var host = new LocalServer(Path.Combine(folder, "first"), UserFolder, port);
        stranger.Stop();
        var hosted = await host.FindAsync();
        string proof = Path.Combine(UserFolder, $"server-{port}.proof");
        Assert.NotNull(LocalProof.Find(UserFolder, port));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(proof));
            // The key in the file stays the same; the read bit for others is enough to have it
            // refused.
            File.SetUnixFileMode(proof, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
            Assert.Null(LocalProof.Find(UserFolder, port));
        }

        // A key that the server on the port does not hold: the game hosts its own rather than adopt it.
        LocalProof.Make().Leave(UserFolder, port, hosted.Port);
        await using var guest = new LocalServer(Path.Combine(folder, "second"), UserFolder, port);
        Assert.NotEqual(hosted, await guest.FindAsync());
        Assert.True(guest.IsHosting);
    }
}
