using System.Net;
using System.Net.Sockets;

namespace Veltrane.Server.Cloud;

/// <summary>
/// How many ranking records each address may still create: so many in any minute, which a household of players never
/// reaches and which keeps one stranger from flooding the rankings.
/// </summary>
internal sealed class CreationBudget(int perMinute, TimeProvider time)
{
    private const int IPv6NetworkBytes = 8;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<DateTimeOffset>> spent = [];
    private DateTimeOffset lastSweep;

    public int PerMinute => perMinute;

    public bool HasRoom(IPAddress? sender)
    {
        lock (gate)
            return !spent.TryGetValue(KeyOf(sender), out var times) || Recent(times, time.GetUtcNow()) < perMinute;
    }

    public void Spend(IPAddress? sender)
    {
        var now = time.GetUtcNow();
        lock (gate)
        {
            string key = KeyOf(sender);
            if (!spent.TryGetValue(key, out var times))
                spent[key] = times = new();
            times.Enqueue(now);
            if (now - lastSweep > Window)
                Sweep(now);
        }
    }

    // One machine on IPv6 commonly has a whole network of 64-bit prefix to itself, and can speak from any of its addresses.
    private static string KeyOf(IPAddress? sender) => sender switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => sender.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => Convert.ToHexString(sender.GetAddressBytes(), 0, IPv6NetworkBytes),
        _ => sender.ToString(),
    };

    private static int Recent(Queue<DateTimeOffset> times, DateTimeOffset now)
    {
        while (times.TryPeek(out var oldest) && now - oldest >= Window)
            times.Dequeue();
        return times.Count;
    }

    /// <summary>Forgets the addresses that have made nothing for a minute, so that the book stays as small as the crowd.
    /// </summary>
    private void Sweep(DateTimeOffset now)
    {
        lastSweep = now;
        foreach (var (key, times) in spent)
        {
            if (Recent(times, now) == 0)
                spent.Remove(key);
        }
    }
}
