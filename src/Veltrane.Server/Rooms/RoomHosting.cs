using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>Adds the realtime service to a web host.</summary>
internal static class RoomHosting
{
    public static void AddRooms(this IServiceCollection services)
    {
        services.AddSingleton<RoomDirectory>();
        services.AddSingleton<RoomDoor>();
        services.AddSignalR(options =>
        {
            options.KeepAliveInterval = RoomWire.PingInterval;
            options.ClientTimeoutInterval = RoomWire.SilenceLimit;
            // Closing a connection that never finished its handshake takes a moment more, which the limit must hold too.
            options.HandshakeTimeout = SilenceWatch.Allowance;
            options.MaximumReceiveMessageSize = RoomLimits.MessageBytes;
        });
        services.RemoveAll<IHubProtocol>();
        services.AddSingleton<IHubProtocol, StrictHubProtocol>();
    }

    /// <summary>
    /// Refuses every request under the hub's path but the connection itself. The game connects over WebSockets straight
    /// away; a negotiation would make the host keep a connection in waiting for each request, which a flood turns into
    /// gigabytes held.
    /// </summary>
    public static void RefuseNegotiation(this IApplicationBuilder app) => app.Use((context, next) =>
    {
        if (!context.Request.Path.StartsWithSegments(RoomWire.Path, out var rest) || !rest.HasValue || rest == "/")
            return next(context);

        var sender = AddressGroup.Of(context);
        context.RequestServices.GetRequiredService<PeerLog>().Refused(sender, "a request that the room service does not serve");
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        context.Response.Headers.Connection = "close";
        return Task.CompletedTask;
    });

    /// <summary>Serves the hub, each of whose connections passes the <see cref="RoomDoor"/> first.</summary>
    public static void MapRooms(this IEndpointRouteBuilder routes)
    {
        var door = routes.ServiceProvider.GetRequiredService<RoomDoor>();
        var options = new HttpConnectionDispatcherOptions
        {
            Transports = HttpTransportType.WebSockets,
            TransportSendTimeout = RoomWire.SilenceLimit,
            // A client that is sent its goodbye has as long to answer it as the game waits for the server's.
            WebSockets = { CloseTimeout = RoomWire.PingInterval },
        };
        routes.MapConnections(RoomWire.Path, options, connection => connection.Use(door.Guard).UseHub<RoomHub>());
    }
}
