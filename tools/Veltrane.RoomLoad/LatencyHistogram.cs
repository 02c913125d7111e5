namespace Veltrane.RoomLoad;

/// <summary>Counts delays, from any thread, in steps of a twentieth of a millisecond. Ten seconds is the most.</summary>
internal sealed class LatencyHistogram
{
    private const int StepsPerMillisecond = 20;

    private readonly long[] counts = new long[10_000 * StepsPerMillisecond];

    public long Total => counts.Sum();

    public void Add(TimeSpan delay)
    {
        var step = (int)(delay.TotalMilliseconds * StepsPerMillisecond);
        Interlocked.Increment(ref counts[Math.Clamp(step, 0, counts.Length - 1)]);
    }

    /// <summary>The milliseconds within which that share of all delays lies.</summary>
    public double Percentile(double share)
    {
        var missing = (long)Math.Ceiling(Total * share);
        var steps = 0;
        while (missing > 0)
            missing -= counts[steps++];
        return (double)steps / StepsPerMillisecond;
    }

    /// <summary>The steps that hold a delay, as "step:count" words, for another process to add up.</summary>
    public IEnumerable<string> Written() =>
        counts.Index().Where(step => step.Item > 0).Select(step => $"{step.Index}:{step.Item}");

    /// <summary>Adds the delays that <see cref="Written"/> gave.</summary>
    public void AddWritten(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            var (step, count) = (word.Split(':') is [var at, var many] ? (int.Parse(at), long.Parse(many)) : throw Malformed(word));
            counts[step] += count;
        }
    }

    private static FormatException Malformed(string word) => new($"Not a count of delays: {word}");
}
