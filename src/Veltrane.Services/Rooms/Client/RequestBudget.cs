using System.Diagnostics;

namespace Veltrane.Services.Rooms;

/// <summary>A token bucket for one thread at a time, by which the game's client holds itself below the server's budgets.</summary>
internal sealed class RequestBudget(double perSecond, double burst)
{
    private double spent;
    private long lastRefill = Stopwatch.GetTimestamp();

    /// <summary>Spends one from the budget, when one is left.</summary>
    public bool TrySpend() => TrySpend(1);

    /// <summary>Spends so much of the budget, when that much is left.</summary>
    public bool TrySpend(double cost)
    {
        var now = Stopwatch.GetTimestamp();
        spent = Math.Max(0, spent - Stopwatch.GetElapsedTime(lastRefill, now).TotalSeconds * perSecond);
        lastRefill = now;
        if (spent + cost > burst)
            return false;

        spent += cost;
        return true;
    }
}
