using System.Net.WebSockets;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Options;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>Sets up SignalR for the room service.</summary>
public static class RoomSocket
{
    /// <summary>A connection, not yet started, to the server at that base address.</summary>
    public static HubConnection Create(Uri server) => new HubConnectionBuilder()
        .WithUrl(server.AbsoluteUri.TrimEnd('/') + RoomWire.Path, HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.CloseTimeout = RoomWire.PingInterval;
            // The socket is the game's own, so that the server's answer to the handshake is bounded as its messages are.
            options.WebSocketFactory = ConnectAsync;
        })
        .WithKeepAliveInterval(RoomWire.PingInterval)
        .WithServerTimeout(RoomWire.SilenceLimit)
        .Bounded()
        .Build();

    private static async ValueTask<WebSocket> ConnectAsync(WebSocketConnectionContext context, CancellationToken cancellation)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        try
        {
            await socket.ConnectAsync(context.Uri, cancellation).ConfigureAwait(false);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        return new HandshakeBoundSocket(socket);
    }

    private static IHubConnectionBuilder Bounded(this IHubConnectionBuilder builder)
    {
        var binary = new MessagePackHubProtocol(Options.Create(new MessagePackHubProtocolOptions
        {
            SerializerOptions = RoomWire.Encoding,
        }));
        builder.Services.AddSingleton<IHubProtocol>(new BoundedProtocol(binary));
        return builder;
    }
}
