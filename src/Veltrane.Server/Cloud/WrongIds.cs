using System.Threading.RateLimiting;

namespace Veltrane.Server.Cloud;

/// <summary>
/// How many records that do not exist each address group may still ask for, so many a minute. A player mistypes a redeem
/// code now and then; a stranger who guesses codes by the thousand is refused long before a guess could come right.
/// </summary>
internal sealed class WrongIds(ServerOptions options) : IDisposable
{
    private readonly PartitionedRateLimiter<string> guesses = PartitionedRateLimiter.Create<string, string>(group =>
        RateLimitPartition.GetTokenBucketLimiter(group, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = options.WrongIdsPerMinute,
            TokensPerPeriod = options.WrongIdsPerMinute,
            ReplenishmentPeriod = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        }));

    public int PerMinute => options.WrongIdsPerMinute;

    public bool HasRoom(string group) => guesses.GetStatistics(group)?.CurrentAvailablePermits > 0;

    /// <summary>Counts a request for a record that was not there.</summary>
    public void Spend(string group) => guesses.AttemptAcquire(group).Dispose();

    public void Dispose() => guesses.Dispose();
}
