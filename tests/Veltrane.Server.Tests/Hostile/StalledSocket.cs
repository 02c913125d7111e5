using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A bare socket that goes some of the way to a room connection, says what it was given, and then nothing.</summary>
internal sealed class StalledSocket : IDisposable
{
    /// <summary>How long a hang-up is waited for: long enough to tell a late one from none.</summary>
    private static readonly TimeSpan Patience = RoomWire.SilenceLimit * 3;

    private const int CloseFrame = 8;
    private const int ShortLength = 126;

    private readonly TcpClient client = new();
    private readonly Stopwatch quiet = new();
    private bool isUpgraded;

    private NetworkStream Stream => client.GetStream();

    /// <summary>The opening of the room service's conversation, which names the encoding.</summary>
    public static byte[] Handshake => Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e");

    /// <summary>Connects to the server on loopback and says the messages.</summary>
    /// <param name="server">The server; only its port is used.</param>
    /// <param name="upgrade">Whether to become a WebSocket first; the messages then go in frames of their own.</param>
    /// <param name="messages">What to say before falling silent.</param>
    public static async Task<StalledSocket> OpenAsync(Uri server, bool upgrade, params byte[][] messages)
    {
        var socket = new StalledSocket();
        await socket.client.ConnectAsync("127.0.0.1", server.Port);
        if (upgrade)
            await socket.UpgradeAsync(server);
        socket.isUpgraded = upgrade;
        foreach (var message in messages)
            await socket.Stream.WriteAsync(upgrade ? Frame(message) : message);
        socket.quiet.Start();
        return socket;
    }

    /// <summary>
    /// How long it had been quiet when the server hung up or, on a WebSocket, said goodbye; at least the patience when it
    /// never did.
    /// </summary>
    public async Task<TimeSpan> HungUpAfterAsync()
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            if (isUpgraded)
            {
                // The server's pings and its answer to the handshake are all it may say before its goodbye.
                while (await NextFrameAsync(patience.Token) is not CloseFrame)
                {
                }
            }
            else
            {
                while (await Stream.ReadAsync(new byte[4096], patience.Token) > 0)
                {
                }
            }
        }
        catch (Exception failure) when (failure is IOException or EndOfStreamException)
        {
            // A reset is a hang-up too.
        }
        catch (OperationCanceledException)
        {
            // Still open.
        }

        return quiet.Elapsed;
    }

    /// <summary>Whether the server has hung up without a word, as it does on a socket that fell silent. It does not wait.</summary>
    public bool IsHungUp => client.Client.Poll(0, SelectMode.SelectRead) && client.Available == 0;

    /// <summary>Whether the server has answered a socket that never finished its request, which only a refusal does.</summary>
    public bool IsRefused => client.Available > 0;

    public void Dispose() => client.Dispose();

    // A client's frames are masked; a mask of zeros leaves the bytes as they are.
    private static byte[] Frame(byte[] payload) =>
        payload.Length < ShortLength ? [0x82, (byte)(0x80 | payload.Length), 0, 0, 0, 0, .. payload] : throw new NotSupportedException();

    /// <summary>Reads one of the server's frames, which are not masked, and gives its kind.</summary>
    private async Task<int> NextFrameAsync(CancellationToken stop)
    {
        var head = new byte[2];
        await Stream.ReadExactlyAsync(head, stop);
        var lengthBytes = (head[1] & 0x7f) switch { ShortLength => 2, ShortLength + 1 => 8, _ => 0 };
        var extended = new byte[lengthBytes];
        await Stream.ReadExactlyAsync(extended, stop);
        var length = extended.Aggregate((long)(lengthBytes == 0 ? head[1] & 0x7f : 0), (sum, next) => (sum << 8) | next);
        await Stream.ReadExactlyAsync(new byte[length], stop);
        return head[0] & 0x0f;
    }

    private async Task UpgradeAsync(Uri server)
    {
        await Stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"GET {RoomWire.Path} HTTP/1.1\r\nHost: 127.0.0.1:{server.Port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        var head = new List<byte>();
        while (!Encoding.ASCII.GetString([.. head]).EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head.Add(Stream.ReadByte() is >= 0 and var next ? (byte)next : throw new IOException("Hung up on the upgrade."));
        Assert.StartsWith("HTTP/1.1 101", Encoding.ASCII.GetString([.. head]));
    }
}
