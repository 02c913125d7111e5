using System.Net;
using Microsoft.AspNetCore.Http;

namespace Veltrane.Server.Connections;

/// <summary>
/// Refuses what a browser page sends. Any page that a player has open may send requests to the player's own server, or
/// to one that its own name has been made to stand for; the game sends no Origin and names the server as its player does.
/// </summary>
internal sealed class PageGuard(ServerOptions options)
{
    private const string Localhost = "localhost";

    private readonly HashSet<string> names = new(options.HostNames, StringComparer.OrdinalIgnoreCase);

    /// <summary>Why the request is refused, or null when it may be served.</summary>
    public string? Refusal(HttpRequest request)
    {
        if (request.Headers.Origin.Count > 0)
            return "a request with an Origin, which only a browser page sends";
        // Sent by browsers to say where a request came from; an address typed by hand says "none".
        if (request.Headers["Sec-Fetch-Site"] is [var site, ..] && site != "none")
            return "a request that a browser page sent";
        return NamesTheServer(request.Host, request.HttpContext.Connection.LocalIpAddress)
            ? null
            : "a request for a host that this server is not";
    }

    private bool NamesTheServer(HostString host, IPAddress? local)
    {
        if (!host.HasValue)
            return true;
        string name = host.Host;
        if (IPAddress.TryParse(name.Trim('[', ']'), out var address))
            return local is not null && Plain(address).Equals(Plain(local));
        return names.Contains(name) || (name.Equals(Localhost, StringComparison.OrdinalIgnoreCase) && local is { } here
            && IPAddress.IsLoopback(here));
    }

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
}
