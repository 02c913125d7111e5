using System.Net;
using System.Net.Sockets;

namespace Veltrane.Server;

/// <summary>What counts as one sender, for the limits that each sender has: one machine, or one household behind a router.</summary>
internal static class AddressGroup
{
    private const int IPv6NetworkBytes = 8;

    // One machine on IPv6 commonly has a whole network of 64-bit prefix to itself, and can speak from any of its addresses.
    public static string Of(IPAddress? sender) => sender switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => sender.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(sender.GetAddressBytes(), 0, IPv6NetworkBytes),
        _ => sender.ToString(),
    };
}
