using System.Diagnostics;

namespace Veltrane.Protocol.Rooms;

/// <summary>A token bucket for one thread at a time: the server finds floods with it, and the client stays below them.</summary>
public sealed class RequestBudget(double perSecond, double burst)
{
    private double spent;
    private long lastRefill = Stopwatch.GetTimestamp();

    public bool TrySpend()
    {
        var now = Stopwatch.GetTimestamp();
        spent = Math.Max(0, spent - Stopwatch.GetElapsedTime(lastRefill, now).TotalSeconds * perSecond);
        lastRefill = now;
        if (spent + 1 > burst)
            return false;

        spent++;
        return true;
    }
}
