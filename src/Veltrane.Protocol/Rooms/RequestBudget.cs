using System.Diagnostics;

namespace Veltrane.Protocol.Rooms;

/// <summary>A token bucket for one thread at a time: the server finds floods with it, and the client stays below them.</summary>
public sealed class RequestBudget(double perSecond, double burst)
{
    private double _spent;
    private long _lastRefill = Stopwatch.GetTimestamp();

    public bool TrySpend()
    {
        var now = Stopwatch.GetTimestamp();
        _spent = Math.Max(0, _spent - Stopwatch.GetElapsedTime(_lastRefill, now).TotalSeconds * perSecond);
        _lastRefill = now;
        if (_spent + 1 > burst)
            return false;

        _spent++;
        return true;
    }
}
