using Microsoft.Extensions.Logging;

namespace Veltrane.Server.Connections;

/// <summary>
/// Tells the operator of each peer that is refused or dropped, in one line, and at most a few lines a second for one address
/// group: a flood shows in the log without flooding it. Lines held back are counted in the next one.
/// </summary>
internal sealed class PeerLog(ILogger<PeerLog> log, TimeProvider time)
{
    /// <summary>How many lines one address group may leave in a second.</summary>
    public const int LinesPerSecond = 3;

    // The book of addresses is swept when it grows this large, so a crowd of addresses cannot make it grow without end.
    private const int SweepAt = 4096;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Tally> tallies = [];

    /// <summary>Says that a peer of this address group was refused or dropped, and why.</summary>
    public void Refused(string group, string why)
    {
        int held;
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (!tallies.TryGetValue(group, out var tally))
            {
                if (tallies.Count >= SweepAt)
                    Sweep(now);
                tallies[group] = tally = new Tally(now);
            }
            if (now - tally.SecondStart >= Second)
                (tally.SecondStart, tally.Lines) = (now, 0);
            if (tally.Lines == LinesPerSecond)
            {
                tally.Held++;
                return;
            }

            tally.Lines++;
            (held, tally.Held) = (tally.Held, 0);
        }

        if (held == 0)
            log.LogWarning("Refused {Address}: {Reason}", group, why);
        else
            log.LogWarning("Refused {Address}: {Reason} (and {Held} more times before, not written)", group, why, held);
    }

    private void Sweep(DateTimeOffset now)
    {
        foreach (var (group, tally) in tallies)
        {
            if (now - tally.SecondStart >= Second && tally.Held == 0)
                tallies.Remove(group);
        }
    }

    private sealed class Tally(DateTimeOffset start)
    {
        public DateTimeOffset SecondStart { get; set; } = start;

        public int Lines { get; set; }

        public int Held { get; set; }
    }
}
