using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Veltrane.Server.Connections;

/// <summary>
/// What every new connection passes first: an address that already holds its share of connections is turned away at once,
/// and the others get a <see cref="SilenceWatch"/> that the web host's heartbeat checks each second.
/// </summary>
internal sealed class ConnectionGate(ServerOptions options, PeerLog log)
{
    private const string RefusalText = "Too many connections from one address.";

    // Said before the client has said anything: it may not even speak HTTP, and it is owed no more than a line.
    private static readonly byte[] Refusal = Encoding.ASCII.GetBytes(
        "HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain\r\nConnection: close\r\n"
        + $"Content-Length: {RefusalText.Length}\r\n\r\n{RefusalText}");

    private readonly Lock counting = new();
    private readonly Dictionary<string, int> open = [];

    public ConnectionDelegate Guard(ConnectionDelegate next) => connection => PassAsync(connection, next);

    private async Task PassAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = AddressGroup.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!TryEnter(address))
        {
            log.Refused(address, $"it holds {options.ConnectionsPerAddress} connections already");
            await connection.Transport.Output.WriteAsync(Refusal).ConfigureAwait(false);
            return;
        }

        try
        {
            var watch = new SilenceWatch();
            var transport = connection.Transport;
            connection.Transport = new HeardPipe(new HearingReader(transport.Input, watch), transport.Output);
            connection.Features.Set(watch);
            connection.Features.Get<IConnectionHeartbeatFeature>()?.OnHeartbeat(HangUpIfSilent, (watch, connection, address));
            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            Leave(address);
        }
    }

    private void HangUpIfSilent(object state)
    {
        var (watch, connection, address) = ((SilenceWatch, ConnectionContext, string))state;
        if (!watch.HasFallenSilent())
            return;

        log.Refused(address, "it fell silent");
        watch.HangUp();
        connection.Abort(new ConnectionAbortedException("The client fell silent."));
    }

    private bool TryEnter(string address)
    {
        lock (counting)
        {
            var count = open.GetValueOrDefault(address);
            if (count < options.ConnectionsPerAddress)
            {
                open[address] = count + 1;
                return true;
            }
            return false;
        }
    }

    private void Leave(string address)
    {
        lock (counting)
        {
            if (--open[address] == 0)
                open.Remove(address);
        }
    }
}
