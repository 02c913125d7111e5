using System.Diagnostics;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.RoomLoad;

/// <summary>
/// A process of racers: it seats them in its share of the rooms, races them when told to, and tells what they got. The
/// racers are spread over several such processes, so that the work of the clients, their garbage collections above all, is
/// not what the benchmark measures.
/// </summary>
internal sealed class RacerProcess(Process process) : IDisposable
{
    /// <summary>The command with which this program starts itself as a process of racers.</summary>
    public const string CommandName = "race";

    private const string SeatedLine = "seated";
    private const string StartLine = "go";
    private const int RoomsFilledAtOnce = 16;

    /// <summary>The race before the measured one, in which the connections and the code warm up.</summary>
    public static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    /// <summary>How much longer than its race a process may take, to fill its rooms and to flush, before it gives up.</summary>
    public static readonly TimeSpan Overhead = TimeSpan.FromMinutes(3);

    public static RacerProcess Start(Uri server, int firstRoom, int rooms, TimeSpan duration)
    {
        var start = new ProcessStartInfo("dotnet", [
            typeof(RacerProcess).Assembly.Location, CommandName, $"{server}", $"{firstRoom}", $"{rooms}",
            $"{duration.TotalSeconds}",
        ])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        return new RacerProcess(Process.Start(start)!);
    }

    /// <summary>Ends when every racer of the process has its seat.</summary>
    public async Task SeatedAsync(CancellationToken stop) => await ReadUntilAsync(line => line == SeatedLine, stop);

    public void Go() => process.StandardInput.WriteLine(StartLine);

    /// <summary>What the process's racers got, once they have raced and flushed.</summary>
    public async Task<RaceTally> TallyAsync(CancellationToken stop) => RaceTally.Read(await ReadUntilAsync(RaceTally.IsTally, stop));

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }

    /// <summary>The racing process's side: seat, wait for the start, warm up, race, flush, and print the tally.</summary>
    public static async Task<int> RaceAsync(Uri server, int firstRoom, int rooms, TimeSpan duration, CancellationToken interrupted)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(interrupted);
        limit.CancelAfter(WarmUp + duration + Overhead);
        var tally = new RaceTally();
        var racers = Enumerable.Range(0, rooms * RoomLimits.Players).Select(_ => new Racer(server, tally.Delays)).ToArray();
        try
        {
            await FillRoomsAsync(racers, firstRoom, limit.Token);
            Console.WriteLine(SeatedLine);
            if (await Console.In.ReadLineAsync(limit.Token) != StartLine)
                return 1;

            await RunOnOwnThreadAsync(racers, WarmUp, measured: false, limit.Token);
            using var self = Process.GetCurrentProcess();
            var (workBefore, pausedBefore, clock) = (self.TotalProcessorTime, GC.GetTotalPauseDuration(), Stopwatch.StartNew());
            await RunOnOwnThreadAsync(racers, duration, measured: true, limit.Token);
            self.Refresh();
            tally.Raced = clock.Elapsed;
            tally.ProcessorTime = self.TotalProcessorTime - workBefore;
            tally.Paused = tally.LongestPaused = GC.GetTotalPauseDuration() - pausedBefore;

            // After the first round the server has everything; after the second, so has every client.
            for (var round = 0; round < 2; round++)
                await Task.WhenAll(racers.Select(racer => racer.FlushAsync())).WaitAsync(limit.Token);

            self.Refresh();
            tally.PeakBytes = self.PeakWorkingSet64;
            tally.StatesSent = racers.Sum(racer => (long)racer.MeasuredStatesSent);
            tally.RecordsSent = racers.Sum(racer => (long)racer.RecordsSent);
            tally.RecordsInOrder = racers.Sum(racer => (long)racer.RecordsInOrder);
            tally.ClientsLost = racers.Count(racer => !racer.IsSeated || racer.IsDropped);
            Console.WriteLine(tally.Written());
            return 0;
        }
        finally
        {
            Array.ForEach(racers, racer => racer.Dispose());
        }
    }

    private static Task FillRoomsAsync(Racer[] racers, int firstRoom, CancellationToken stop)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = RoomsFilledAtOnce, CancellationToken = stop };
        return Parallel.ForEachAsync(racers.Chunk(RoomLimits.Players).Index(), options, async (room, _) =>
        {
            foreach (var (seat, racer) in room.Item.Index())
                await racer.EnterAsync($"room {firstRoom + room.Index}", create: seat == 0).WaitAsync(stop);
        });
    }

    // The racers take turns in a shuffled order, spread evenly over each tenth of a second, as independent games would.
    private static void Race(Racer[] racers, TimeSpan duration, bool measured, CancellationToken stop)
    {
        var order = racers.ToArray();
        new Random(1).Shuffle(order);
        var ticksPerSecond = (double)racers.Length * RoomView.StatesPerSecond;
        var clock = Stopwatch.StartNew();
        for (var tick = 0; tick < duration.TotalSeconds * ticksPerSecond; tick++)
        {
            stop.ThrowIfCancellationRequested();
            while (clock.Elapsed.TotalSeconds < tick / ticksPerSecond)
                Thread.Sleep(1);
            order[tick % order.Length].Tick(measured);
        }
    }

    /// <summary>Races on a thread of its own, which leaves the pool to the connections.</summary>
    private static Task RunOnOwnThreadAsync(Racer[] racers, TimeSpan duration, bool measured, CancellationToken stop) =>
        Task.Factory.StartNew(
            () => Race(racers, duration, measured, stop), CancellationToken.None, TaskCreationOptions.LongRunning,
            TaskScheduler.Default);

    private async Task<string> ReadUntilAsync(Func<string, bool> wanted, CancellationToken stop)
    {
        while (await process.StandardOutput.ReadLineAsync(stop) is { } line)
        {
            if (wanted(line))
                return line;
            Console.Error.WriteLine(line);
        }

        throw new IOException($"A process of racers ended with code {(process.WaitForExit(1000) ? process.ExitCode : -1)}.");
    }
}
