using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Veltrane.Services.Tests.Cloud;

/// <summary>A peer that gives every request the same raw answer, and then keeps the connection open in silence.</summary>
internal sealed class FaultyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> requests = new();

    public FaultyServer(string answer)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        _ = Task.Run(async () =>
        {
            while (true)
                _ = AnswerAsync(await listener.AcceptSocketAsync(), answer);
        });
    }

    public Uri Address { get; }

    /// <summary>The head of each request that has arrived: its first line, such as "PATCH /path HTTP/1.1", and headers.</summary>
    public IReadOnlyCollection<string> Requests => requests;

    public static FaultyServer Answering(int status, string body) =>
        new($"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public void Dispose() => listener.Dispose();

    private static async Task<string> HeadAsync(NetworkStream stream)
    {
        const int LongestHead = 16 * 1024;
        var head = new List<byte>();
        var next = new byte[1];
        while (head.Count < LongestHead && !CollectionsMarshal.AsSpan(head).EndsWith("\r\n\r\n"u8) && await stream.ReadAsync(next) == 1)
            head.Add(next[0]);
        return Encoding.ASCII.GetString([.. head]);
    }

    private async Task AnswerAsync(Socket socket, string answer)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        requests.Enqueue(await HeadAsync(stream));
        await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
        await stream.CopyToAsync(Stream.Null);
    }
}
