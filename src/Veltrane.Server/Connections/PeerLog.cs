using System.Threading.RateLimiting;
using Microsoft.Extensions.Logging;

namespace Veltrane.Server.Connections;

/// <summary>
/// Tells the operator of each peer that is refused or dropped, in one line, and at most a few lines a second for one address
/// group and a few more for all of them together: a flood from one address or from thousands shows in the log without
/// filling the disk. Lines held back are counted in the next one written.
/// </summary>
internal sealed class PeerLog(ILogger<PeerLog> log, TimeProvider time)
{
    /// <summary>How many lines one address group may leave in a second.</summary>
    public const int LinesPerSecond = 3;

    /// <summary>How many lines all address groups together may leave in a second, over any few seconds.</summary>
    public const int AllLinesPerSecond = 10;

    private const int AllLinesBurst = 3 * AllLinesPerSecond;

    /// <summary>
    /// How many address groups the log keeps a tally of: the book is swept when it holds this many, so that a crowd of
    /// addresses cannot make it grow without end.
    /// </summary>
    internal const int SweepAt = 4096;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Tally> tallies = [];
    private readonly TokenBucketRateLimiter allLines = Allowance.PerSecond(AllLinesPerSecond, AllLinesBurst);
    private readonly HashSet<string> unwrittenGroups = [];
    private long unwritten;
    private DateTimeOffset sweptAt = DateTimeOffset.MinValue;

    /// <summary>How many address groups the log keeps a tally of: never many more than a sweep leaves.</summary>
    internal int GroupsKept
    {
        get
        {
            lock (gate)
                return tallies.Count;
        }
    }

    /// <summary>Says that a peer of this address group was refused or dropped, and why.</summary>
    public void Refused(string group, string why)
    {
        int held;
        (long Lines, int Groups) unwrittenSoFar;
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (!tallies.TryGetValue(group, out var tally))
            {
                // A sweep frees only the groups of an earlier second, so it is worth one a second at the most.
                if (tallies.Count >= SweepAt && now - sweptAt >= Second)
                    Sweep(now);
                if (tallies.Count >= SweepAt)
                {
                    // A crowd of new groups within one second gets no tally each: it is told of with the rest held back.
                    HoldBack(group, 1);
                    return;
                }
                tallies[group] = tally = new Tally(now);
            }
            if (now - tally.SecondStart >= Second)
                (tally.SecondStart, tally.Lines) = (now, 0);
            if (tally.Lines == LinesPerSecond)
            {
                tally.Held++;
                return;
            }

            if (!allLines.TrySpend())
            {
                HoldBack(group, 1);
                return;
            }

            tally.Lines++;
            (held, tally.Held) = (tally.Held, 0);
            unwrittenSoFar = (unwritten, unwrittenGroups.Count);
            unwritten = 0;
            unwrittenGroups.Clear();
        }

        string groupHeld = held == 0 ? "" : $" (and {held} more times before, not written)";
        string allHeld = unwrittenSoFar.Lines == 0
            ? ""
            : $"; the log held back {unwrittenSoFar.Lines} more refusals before this line, of {unwrittenSoFar.Groups} address "
                + $"groups{(unwrittenSoFar.Groups == SweepAt ? " or more" : "")}, to keep within {AllLinesPerSecond} lines a second";
        log.LogWarning("Refused {Address}: {Reason}{GroupHeld}{AllHeld}", group, why, groupHeld, allHeld);
    }

    /// <summary>Counts lines that no line of their group will tell of, for the next line written.</summary>
    private void HoldBack(string group, int lines)
    {
        unwritten += lines;
        if (unwrittenGroups.Count < SweepAt)
            unwrittenGroups.Add(group);
    }

    /// <summary>Forgets the groups that wrote nothing in the last second; what they held back is told of with the rest.</summary>
    private void Sweep(DateTimeOffset now)
    {
        sweptAt = now;
        foreach (var (group, tally) in tallies)
        {
            if (now - tally.SecondStart < Second)
                continue;
            if (tally.Held > 0)
                HoldBack(group, tally.Held);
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
