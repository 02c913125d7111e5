using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Veltrane.Services.Tests.Cloud;

/// <summary>A peer that gives every request the same raw answer, and then keeps the connection open in silence.</summary>
internal sealed class FaultyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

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

    public static FaultyServer Answering(int status, string body) =>
        new($"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    public void Dispose() => listener.Dispose();

    private static async Task AnswerAsync(Socket socket, string answer)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        await stream.ReadExactlyAsync(new byte[1]);
        await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
        await stream.CopyToAsync(Stream.Null);
    }
}
