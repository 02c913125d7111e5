using System.Threading.RateLimiting;

namespace Veltrane.Server.Connections;

/// <summary>The runtime's token buckets as the server uses them: filled by the time that has passed, with no timer.</summary>
internal static class Allowance
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    /// <summary>A bucket that takes so much a second on average, and at most <paramref name="burst"/> at once.</summary>
    public static TokenBucketRateLimiter PerSecond(int perSecond, int burst) => new(PerSecondOptions(perSecond, burst));

    /// <summary>
    /// The options of a bucket that takes so much a second on average, and at most <paramref name="burst"/> at once, and
    /// refuses what it cannot take at once rather than queueing it.
    /// </summary>
    public static TokenBucketRateLimiterOptions PerSecondOptions(int perSecond, int burst) => new()
    {
        TokenLimit = Math.Max(burst, perSecond),
        TokensPerPeriod = perSecond,
        ReplenishmentPeriod = Second,
        // A bucket of its own for each connection would otherwise have a timer of its own; it is filled when it is used,
        // or by the one timer of the partitioned limiter that holds it.
        AutoReplenishment = false,
        QueueLimit = 0,
    };

    /// <summary>Takes so much from the bucket when it holds that much, and tells whether it did.</summary>
    public static bool TrySpend(this TokenBucketRateLimiter bucket, int cost = 1)
    {
        bucket.TryReplenish();
        try
        {
            using var lease = bucket.AttemptAcquire(cost);
            return lease.IsAcquired;
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than the bucket ever holds.
            return false;
        }
    }
}
