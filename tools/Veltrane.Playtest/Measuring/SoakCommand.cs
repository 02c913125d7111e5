using System.CommandLine;
using Veltrane.Desktop.Hosting;
using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>Looks for leaks: after each round of the maps, the garage should hold no more than it did early on.</summary>
internal sealed class SoakCommand : Command
{
    /// <summary>The rounds that fill the caches, after which the level is taken.</summary>
    private const int SettlingRounds = 3;

    private const double Tolerance = 1.15;
    private static readonly string[] Gauges = ["memory MB", "heap MB", "GPU objects", "scene objects"];

    private readonly Option<int> races = new("--races") { Description = "How many races.", DefaultValueFactory = _ => 100 };

    public SoakCommand() : base("soak", "Runs race after race in the real window, and checks that nothing piles up.")
    {
        Add(races);
        SetAction(parsed => GameCommandOptions.Attempt(() => Soak(parsed.GetValue(races))));
    }

    private static int Soak(int races)
    {
        using var track = new TestTrack(mirror: true);
        List<long[]> readings = [];
        for (int race = 0; race < races; race += GameMap.All.Count)
        {
            foreach (var map in GameMap.All)
                Race(track, map);
            // Let the garage tidy up, and drop the frame times, which are this tool's own and pile up until taken.
            track.Game.Wait(2);
            track.Game.Stats();
            readings.Add(Read(track.Game));
            var levels = readings[^1].Zip(Gauges, (level, gauge) => $"{level} {gauge}");
            Console.WriteLine($"{race + GameMap.All.Count,4} races: {string.Join(", ", levels)}");
        }
        string[] failures =
        [
            .. Gauges.Where((_, gauge) => HasGrown([.. readings.Select(reading => reading[gauge])]))
                .Select(gauge => $"{gauge} grew"),
            .. Log.Faults.Select(fault => $"an exception escaped: {fault}"),
        ];
        Console.WriteLine(failures is [] ? "ok" : $"fail: {string.Join("; ", failures)}");
        return failures is [] ? 0 : 1;
    }

    private static bool HasGrown(long[] levels) =>
        levels is [.., var last] && last > Tolerance * levels.Take(SettlingRounds).Max();

    private static void Race(TestTrack track, GameMap map)
    {
        track.Enter(map);
        track.GetUnderWay();
        track.Game.Wait(1);
        CarLineMgr.Required.IsHit = true;
        track.Game.Until("W_GameFail");
        track.Leave();
    }

    private static long[] Read(Driver game) =>
    [
        Environment.WorkingSet >> 20,
        GC.GetTotalMemory(forceFullCollection: true) >> 20,
        game.Window.Renderer.GpuObjects,
        game.World.Roots.Sum(CountObjects),
    ];

    private static int CountObjects(Entity entity) => 1 + entity.Children.Sum(CountObjects);
}
