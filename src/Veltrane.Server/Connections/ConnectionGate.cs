using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Veltrane.Server.Connections;

/// <summary>
/// What every new connection passes first: it gets a <see cref="SilenceWatch"/> that the web host's heartbeat checks each
/// second.
/// </summary>
internal sealed class ConnectionGate
{
    public ConnectionDelegate Guard(ConnectionDelegate next) => connection => PassAsync(connection, next);

    private static Task PassAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var watch = new SilenceWatch();
        var transport = connection.Transport;
        connection.Transport = new HeardPipe(new HearingReader(transport.Input, watch), transport.Output);
        connection.Features.Set(watch);
        connection.Features.Get<IConnectionHeartbeatFeature>()?.OnHeartbeat(HangUpIfSilent, (watch, connection));
        return next(connection);
    }

    private static void HangUpIfSilent(object state)
    {
        var (watch, connection) = ((SilenceWatch, ConnectionContext))state;
        if (watch.HasFallenSilent())
            connection.Abort(new ConnectionAbortedException("The client fell silent."));
    }
}
