using System.Buffers;
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Cloud;

namespace Veltrane.Server.Tests.Rooms;

/// <summary>A client on a bare WebSocket, which can misbehave in ways the game's own cannot.</summary>
public sealed class WirePeer : IInvocationBinder, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly MessagePackHubProtocol Protocol =
        new(Options.Create(new MessagePackHubProtocolOptions { SerializerOptions = RoomWire.Encoding }));

    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    private readonly Channel<RoomNotice> notices = Channel.CreateUnbounded<RoomNotice>();
    private readonly SemaphoreSlim sending = new(1);
    private readonly PeriodicTimer pings = new(RoomWire.PingInterval);
    private volatile bool isReading = true;

    public string UserId { get; private set; } = "";

    /// <param name="server">The server's address.</param>
    /// <param name="from">The loopback address to speak from, such as 127.0.0.2; by default the system's choice.</param>
    public static async Task<WirePeer> Connect(Uri server, IPAddress? from = null)
    {
        var peer = await Upgrade(server, from);
        await peer.Write(Handshake);
        await peer.Write(Ping);
        _ = peer.KeepPinging();
        peer.UserId = (await peer.Ask(new RoomRequest.Hello())).OfType<RoomNotice.Welcome>().Single().UserId;
        return peer;
    }

    /// <summary>The handshake that the game sends first.</summary>
    public static readonly byte[] Handshake = "{\"protocol\":\"messagepack\",\"version\":1}\u001e"u8.ToArray();

    public static readonly byte[] Ping = Protocol.GetMessageBytes(PingMessage.Instance).ToArray();

    /// <summary>A message of a kind that no version of the protocol has yet, which SignalR itself would skip.</summary>
    public static readonly byte[] UnknownKind = [2, 0x91, 99];

    public static byte[] Encode(HubMessage message) => Protocol.GetMessageBytes(message).ToArray();

    public static byte[] Encode(string method, params object?[] arguments) =>
        Protocol.GetMessageBytes(new InvocationMessage(method, arguments)).ToArray();

    /// <summary>A peer whose connection has been upgraded and that has said nothing yet, not even its handshake.</summary>
    public static async Task<WirePeer> Upgrade(Uri server, IPAddress? from = null)
    {
        var peer = new WirePeer();
        var url = new UriBuilder(server) { Scheme = "ws", Path = RoomWire.Path }.Uri;
        if (from is null)
            await peer.socket.ConnectAsync(url, default);
        else
            await peer.socket.ConnectAsync(url, new HttpMessageInvoker(WireClient.SpeakingFrom(from)), default);
        _ = peer.ReadAll();
        return peer;
    }

    public static byte[] Encode(RoomRequest request) => Encode(RoomWire.RequestMethod, new RequestEnvelope(request));

    public async Task Write(ReadOnlyMemory<byte> bytes)
    {
        await sending.WaitAsync();
        try
        {
            await socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, default);
        }
        catch (Exception failure) when (IsHangUp(failure))
        {
            // The reader reports it.
        }
        finally
        {
            sending.Release();
        }
    }

    /// <summary>Sends a request and returns every notice not yet taken, up to its answer.</summary>
    public async Task<List<RoomNotice>> Ask(RoomRequest request)
    {
        await Write(Encode(request));
        var notices = new List<RoomNotice>();
        for (var notice = await Next(); notice is not RoomNotice.Answered; notice = await Next())
            notices.Add(notice);
        return notices;
    }

    /// <summary>Everything that the server has said so far and that was not yet taken.</summary>
    public Task<List<RoomNotice>> News() => Ask(new RoomRequest.SetNickname(""));

    /// <summary>The next notice not yet taken.</summary>
    public Task<RoomNotice> Next() => notices.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>Skips notices until one of that kind comes.</summary>
    public async Task<T> Await<T>() where T : RoomNotice
    {
        while (true)
        {
            if (await Next() is T wanted)
                return wanted;
        }
    }

    public async Task AwaitHangUp() => await notices.Reader.ReadAllAsync().CountAsync().AsTask().WaitAsync(Patience);

    public void StopReading() => isReading = false;

    public void StopPinging() => pings.Dispose();

    /// <summary>Goes without a goodbye, as a killed process does.</summary>
    public void Dispose()
    {
        StopPinging();
        socket.Abort();
    }

    IReadOnlyList<Type> IInvocationBinder.GetParameterTypes(string methodName) => [typeof(RoomNotice[])];

    Type IInvocationBinder.GetReturnType(string invocationId) => throw new NotSupportedException();

    Type IInvocationBinder.GetStreamItemType(string streamId) => throw new NotSupportedException();

    private static bool IsHangUp(Exception failure) =>
        failure is WebSocketException or OperationCanceledException or ObjectDisposedException;

    private async Task KeepPinging()
    {
        while (await pings.WaitForNextTickAsync())
            await Write(Protocol.GetMessageBytes(PingMessage.Instance));
    }

    private async Task ReadAll()
    {
        var chunk = new byte[64 * 1024];
        var unread = ReadOnlySequence<byte>.Empty;
        var hasShakenHands = false;
        try
        {
            while (isReading && await socket.ReceiveAsync(chunk, default) is { CloseStatus: null } received)
            {
                unread = new([.. unread.ToArray(), .. chunk.AsSpan(0, received.Count)]);
                hasShakenHands = hasShakenHands || HandshakeProtocol.TryParseResponseMessage(ref unread, out _);
                while (hasShakenHands && Protocol.TryParseMessage(ref unread, this, out var message))
                {
                    if (message is InvocationMessage { Arguments: [RoomNotice[] notices] })
                        Array.ForEach(notices, notice => this.notices.Writer.TryWrite(notice));
                }
            }
        }
        catch (Exception failure) when (IsHangUp(failure))
        {
            // An abrupt end is an end too.
        }

        notices.Writer.Complete();
    }
}
