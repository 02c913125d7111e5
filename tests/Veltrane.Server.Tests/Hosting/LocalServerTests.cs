using System.Net;
using System.Net.Sockets;
using Veltrane.Server.Tests.Cloud;

namespace Veltrane.Server.Tests.Hosting;

public sealed class LocalServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veltrane-").FullName;
    private readonly TcpListener stranger = new(IPAddress.Loopback, 0);
    private readonly int port;

    public LocalServerTests()
    {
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
        await using var first = new LocalServer(Path.Combine(folder, "first"), port);
        await using var second = new LocalServer(Path.Combine(folder, "second"), port);

        var addresses = await Task.WhenAll(first.FindAsync(), second.FindAsync(), first.FindAsync(), second.FindAsync());

        Assert.All(addresses, address => Assert.Equal(port, address.Port));
        Assert.NotEqual(first.IsHosting, second.IsHosting);

        var (host, guest) = first.IsHosting ? (first, second) : (second, first);
        await host.DisposeAsync();

        Assert.Empty(await new WireClient(await guest.FindAsync()).LeaderboardAsync());
        Assert.True(guest.IsHosting);
        await Assert.ThrowsAsync<IOException>(host.FindAsync);
    }

    [Fact]
    public async Task When_another_program_has_the_port_the_game_still_gets_a_server()
    {
        await using var local = new LocalServer(folder, port);

        var search = local.FindAsync();
        using var probe = await stranger.AcceptSocketAsync().WaitAsync(TimeSpan.FromMinutes(1));
        probe.Send("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8);
        var address = await search;

        Assert.NotEqual(port, address.Port);
        Assert.Empty(await new WireClient(address).LeaderboardAsync());
    }
}
