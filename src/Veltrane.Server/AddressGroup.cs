using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Veltrane.Server;

/// <summary>What counts as one sender, for the limits that each sender has: one machine, or one household behind a router.</summary>
internal static class AddressGroup
{
    private const int IPv6NetworkBytes = 8;
    private const int IPv6NetworkBits = IPv6NetworkBytes * 8;

    // One machine on IPv6 commonly has a whole network of 64-bit prefix to itself, and can speak from any of its addresses,
    // so the group is that network, written as an operator would write it: 2001:db8:1:2::/64.
    public static string Of(IPAddress? sender) => sender switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => sender.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => $"{NetworkOf(sender)}/{IPv6NetworkBits}",
        _ => sender.ToString(),
    };

    /// <summary>The group of the sender of a request, or of the connection that a request came on.</summary>
    public static string Of(HttpContext? context) => Of(context?.Connection.RemoteIpAddress);

    private static IPAddress NetworkOf(IPAddress sender)
    {
        var bytes = sender.GetAddressBytes();
        Array.Clear(bytes, IPv6NetworkBytes, bytes.Length - IPv6NetworkBytes);
        return new IPAddress(bytes);
    }
}
