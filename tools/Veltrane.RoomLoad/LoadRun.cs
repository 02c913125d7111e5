using System.Diagnostics;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.RoomLoad;

/// <summary>One run of the benchmark: fill the rooms, warm up, race, report.</summary>
internal static class LoadRun
{
    private const int RoomsFilledAtOnce = 16;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Overhead = TimeSpan.FromMinutes(3);

    /// <summary>Returns the exit code: 1 when a client or a reliable event was lost.</summary>
    public static async Task<int> RunAsync(int rooms, TimeSpan duration, CancellationToken interrupted)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(interrupted);
        limit.CancelAfter(duration + Overhead);
        await using var server = await ServerProcess.StartAsync();
        var delays = new LatencyHistogram();
        var racers = Enumerable.Range(0, rooms * RoomLimits.Players).Select(_ => new Racer(server.Address, delays)).ToArray();
        try
        {
            await FillRoomsAsync(racers, limit.Token);
            await RaceAsync(racers, WarmUp, measured: false, limit.Token);
            var (workBefore, clock) = (server.ProcessorTime, Stopwatch.StartNew());
            await RaceAsync(racers, duration, measured: true, limit.Token);
            var took = clock.Elapsed;
            var cores = (server.ProcessorTime - workBefore) / took;

            // After the first round the server has everything; after the second, so has every client.
            for (var round = 0; round < 2; round++)
                await Task.WhenAll(racers.Select(racer => racer.FlushAsync())).WaitAsync(limit.Token);

            Console.WriteLine($"race       {racers.Length} clients in {rooms} rooms for {took.TotalSeconds:f1} s");
            Console.WriteLine($"server     {server.PeakMegabytes:f0} MB at its peak, {cores:f2} cores");
            return ReportTraffic(racers, delays) ? 0 : 1;
        }
        finally
        {
            Array.ForEach(racers, racer => racer.Dispose());
        }
    }

    private static Task FillRoomsAsync(Racer[] racers, CancellationToken stop)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = RoomsFilledAtOnce, CancellationToken = stop };
        return Parallel.ForEachAsync(racers.Chunk(RoomLimits.Players).Index(), options, async (room, _) =>
        {
            foreach (var (seat, racer) in room.Item.Index())
                await racer.EnterAsync($"room {room.Index}", create: seat == 0).WaitAsync(stop);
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
    private static Task RaceAsync(Racer[] racers, TimeSpan duration, bool measured, CancellationToken stop) =>
        Task.Factory.StartNew(
            () => Race(racers, duration, measured, stop), CancellationToken.None, TaskCreationOptions.LongRunning,
            TaskScheduler.Default);

    private static bool ReportTraffic(Racer[] racers, LatencyHistogram delays)
    {
        var states = racers.Sum(racer => (long)racer.MeasuredStatesSent) * (RoomLimits.Players - 1);
        var events = racers.Sum(racer => (long)racer.RecordsSent) * RoomLimits.Players;
        var lostEvents = events - racers.Sum(racer => (long)racer.RecordsInOrder);
        var lostClients = racers.Count(racer => !racer.IsSeated || racer.IsDropped);
        Console.WriteLine($"states     {delays.Total} of {states} delivered");
        Console.WriteLine(
            $"delay      median {delays.Percentile(0.5):f2} ms, 99th percentile {delays.Percentile(0.99):f2} ms, "
            + $"worst {delays.Percentile(1):f2} ms");
        Console.WriteLine($"events     {lostEvents} of {events} lost or out of order");
        Console.WriteLine($"clients    {lostClients} lost");
        return lostEvents == 0 && lostClients == 0;
    }
}
