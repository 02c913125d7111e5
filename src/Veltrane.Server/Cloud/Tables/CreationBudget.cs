using System.Net;

namespace Veltrane.Server.Cloud;

/// <summary>
/// How many ranking records each address may still create: so many in any minute, which a household of players never
/// reaches and which keeps one stranger from flooding the rankings.
/// </summary>
internal sealed class CreationBudget(int perMinute, TimeProvider time)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<DateTimeOffset>> spent = [];
    private DateTimeOffset lastSweep;

    public int PerMinute => perMinute;

    public bool HasRoom(IPAddress? sender)
    {
        lock (gate)
            return !spent.TryGetValue(AddressGroup.Of(sender), out var times) || Recent(times, time.GetUtcNow()) < perMinute;
    }

    public void Spend(IPAddress? sender)
    {
        var now = time.GetUtcNow();
        lock (gate)
        {
            string key = AddressGroup.Of(sender);
            if (!spent.TryGetValue(key, out var times))
                spent[key] = times = new();
            times.Enqueue(now);
            if (now - lastSweep > Window)
                Sweep(now);
        }
    }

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
