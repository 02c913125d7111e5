/*
 * Measures a room server under load by running it and its racing clients as child processes.
 * RunAsync divides the rooms among the racers' processes, waits until every client is seated,
 * starts the race, and samples the server's counters on both sides of the measured stretch. It
 * then merges the tallies that the processes print, and Report compares sent with received to
 * decide the exit code.
 */
using System.Diagnostics;
using Veltrane.Protocol.Rooms;

namespace Veltrane.RoomLoad;

/// <summary>One run of the benchmark: start the server and the racers' processes, race, and report what each side used.</summary>
internal static class LoadRun
{
    /// <summary>Returns the exit code: 1 when a client or a reliable event was lost.</summary>
    public static async Task<int> RunAsync(
        int rooms, TimeSpan duration, int processes, Collector collector, CancellationToken interrupted)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(interrupted);
        limit.CancelAfter(RacerProcess.WarmUp + duration + RacerProcess.Overhead);
        await using var server = await ServerProcess.StartAsync(collector);
        // The array starts each process once; a lazy query would start new ones at every pass.
        // Five rooms over two processes give the shares (0, 2) and (2, 3).
        var racing = Shares(rooms, processes)
            .Select(share => RacerProcess.Start(server.Address, share.First, share.Count, duration))
            .ToArray();
        try
        {
            await Task.WhenAll(racing.Select(racers => racers.SeatedAsync(limit.Token)));
            Array.ForEach(racing, racers => racers.Go());
            // The racers warm up for the same time after their start signal, so the two samples
            // roughly bracket their measured race.
            await Task.Delay(RacerProcess.WarmUp, limit.Token);
            var (workBefore, pausedBefore, clock) = (server.ProcessorTime, await server.PausedAsync(), Stopwatch.StartNew());
            await Task.Delay(duration, limit.Token);
            var (work, paused, took) = (server.ProcessorTime - workBefore, await server.PausedAsync() - pausedBefore, clock.Elapsed);

            var tally = new RaceTally();
            foreach (var part in await Task.WhenAll(racing.Select(racers => racers.TallyAsync(limit.Token))))
                tally.Add(part);

            Console.WriteLine(
                $"race       {rooms * RoomLimits.Players} clients in {rooms} rooms for {tally.Raced.TotalSeconds:f1} s, "
                + $"from {processes} {(processes == 1 ? "process" : "processes")}");
            Console.WriteLine(
                $"server     {server.PeakMegabytes:f0} MB at its peak, {work / took:f2} cores, {Share(paused, took)}, "
                + $"{collector.ToString().ToLowerInvariant()} collector");
            Console.WriteLine(
                $"racers     {tally.PeakBytes / 1e6:f0} MB at their peaks, {tally.ProcessorTime / tally.Raced:f2} cores, "
                + $"{Share(tally.LongestPaused, tally.Raced)} in the process that paused most");
            return Report(tally) ? 0 : 1;
        }
        finally
        {
            // Runs before the server is disposed, and kills the processes that a failure or the
            // time limit left running.
            Array.ForEach(racing, racers => racers.Dispose());
        }
    }

    /// <summary>The rooms of each process: consecutive, and as even as they divide.</summary>
    private static IEnumerable<(int First, int Count)> Shares(int rooms, int processes) => Enumerable.Range(0, processes)
        .Select(index => (First: rooms * index / processes, End: rooms * (index + 1) / processes))
        .Select(share => (share.First, share.End - share.First));

    private static string Share(TimeSpan paused, TimeSpan of) => $"paused {paused / of:p1} of the time to collect garbage";

    private static bool Report(RaceTally tally)
    {
        var states = tally.StatesSent * (RoomLimits.Players - 1);
        // A record is expected back at its sender too, a state only at the others in the room.
        // Records of the warm-up count here, its states do not.
        var events = tally.RecordsSent * RoomLimits.Players;
        // A gap also costs the record after it: if 3 is missing from 1 to 5, only 1, 2 and 5 are
        // in order, so two count as lost.
        var lostEvents = events - tally.RecordsInOrder;
        Console.WriteLine($"states     {tally.Delays.Total} of {states} delivered");
        Console.WriteLine(
            $"delay      median {tally.Delays.Percentile(0.5):f2} ms, 99th percentile {tally.Delays.Percentile(0.99):f2} ms, "
            + $"worst {tally.Delays.Percentile(1):f2} ms");
        Console.WriteLine($"events     {lostEvents} of {events} lost or out of order");
        Console.WriteLine($"clients    {tally.ClientsLost} lost");
        // Undelivered states are printed but do not fail the run.
        return lostEvents == 0 && tally.ClientsLost == 0;
    }
}
