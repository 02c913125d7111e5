namespace Veltrane.RoomLoad;

/// <summary>
/// What the racers of one process sent, got and spent in the measured race. A process that races tells it to the one that
/// runs the benchmark as one line of words.
/// </summary>
internal sealed class RaceTally
{
    private const string Mark = "tally";

    public LatencyHistogram Delays { get; } = new();

    public long StatesSent { get; set; }

    public long RecordsSent { get; set; }

    public long RecordsInOrder { get; set; }

    public int ClientsLost { get; set; }

    /// <summary>How long the measured race took; of several processes, the longest.</summary>
    public TimeSpan Raced { get; set; }

    /// <summary>The processor time of the racers' processes while the race was measured.</summary>
    public TimeSpan ProcessorTime { get; set; }

    /// <summary>How long the runtime held those processes still to collect their garbage, while the race was measured.</summary>
    public TimeSpan Paused { get; set; }

    /// <summary>The most that any one of those processes had paused.</summary>
    public TimeSpan LongestPaused { get; set; }

    /// <summary>The peak working sets of those processes, added up.</summary>
    public long PeakBytes { get; set; }

    public int Processes { get; set; }

    public static bool IsTally(string line) => line.StartsWith(Mark + ' ', StringComparison.Ordinal);

    public string Written() => string.Join(' ', [
        Mark, $"{StatesSent}", $"{RecordsSent}", $"{RecordsInOrder}", $"{ClientsLost}", $"{Raced.Ticks}", $"{ProcessorTime.Ticks}",
        $"{Paused.Ticks}", $"{PeakBytes}", .. Delays.Written(),
    ]);

    public static RaceTally Read(string line)
    {
        var words = line.Split(' ');
        if (words is not [Mark, var states, var records, var inOrder, var lost, var raced, var work, var paused, var peak, ..])
            throw new FormatException($"Not a tally: {line}");

        var tally = new RaceTally
        {
            StatesSent = long.Parse(states),
            RecordsSent = long.Parse(records),
            RecordsInOrder = long.Parse(inOrder),
            ClientsLost = int.Parse(lost),
            Raced = TimeSpan.FromTicks(long.Parse(raced)),
            ProcessorTime = TimeSpan.FromTicks(long.Parse(work)),
            Paused = TimeSpan.FromTicks(long.Parse(paused)),
            LongestPaused = TimeSpan.FromTicks(long.Parse(paused)),
            PeakBytes = long.Parse(peak),
            Processes = 1,
        };
        tally.Delays.AddWritten(words.Skip(9));
        return tally;
    }

    /// <summary>Adds the tally of another process to this one.</summary>
    public void Add(RaceTally other)
    {
        Delays.AddWritten(other.Delays.Written());
        StatesSent += other.StatesSent;
        RecordsSent += other.RecordsSent;
        RecordsInOrder += other.RecordsInOrder;
        ClientsLost += other.ClientsLost;
        Raced = TimeSpan.FromTicks(Math.Max(Raced.Ticks, other.Raced.Ticks));
        ProcessorTime += other.ProcessorTime;
        Paused += other.Paused;
        LongestPaused = TimeSpan.FromTicks(Math.Max(LongestPaused.Ticks, other.LongestPaused.Ticks));
        PeakBytes += other.PeakBytes;
        Processes += other.Processes;
    }
}
