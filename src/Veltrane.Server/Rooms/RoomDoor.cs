using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Veltrane.Server.Connections;

namespace Veltrane.Server.Rooms;

/// <summary>
/// What every connection to the rooms passes from its upgrade to its end: it is given a <see cref="RoomPeer"/>, and when
/// it has been dropped, for whatever reason, the operator reads one line that says why.
/// </summary>
internal sealed class RoomDoor(ServerOptions options, PeerLog log)
{
    private const string NoHandshake = "a handshake that cannot be read or never came whole";

    public ConnectionDelegate Guard(ConnectionDelegate next) => connection => PassAsync(connection, next);

    private async Task PassAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var http = connection.GetHttpContext();
        using var peer = new RoomPeer(AddressGroup.Of(http), options);
        connection.Features.Set(peer);
        RoomPeer.Current = peer;
        try
        {
            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            RoomPeer.Current = null;
        }

        // A silent connection has been told of already, by the gate that hung up on it.
        string? why = peer.Offence ?? (peer.HasShakenHands ? null : NoHandshake);
        if (why is not null && http?.Features.Get<SilenceWatch>()?.IsHungUp != true)
            log.Refused(peer.AddressGroup, $"dropped for {why}");
    }
}
