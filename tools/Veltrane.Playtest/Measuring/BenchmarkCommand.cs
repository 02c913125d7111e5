/*
 * Prints one table of launch, load and frame costs. Measure first times separate launches of the
 * program, then takes a single game in a real window through the garage, some menus and every map,
 * with Report adding a row for each. Each scene must be left before the next is entered, as they
 * share that one game. The exit code tells only whether the game logged errors, whatever the
 * figures are.
 */
using System.CommandLine;
using Veltrane.Desktop.Drawing;
using Veltrane.Desktop.Hosting;

namespace Veltrane.Playtest;

/// <summary>Measures what the game's budgets speak of. It judges nothing, as the figures depend on the machine.</summary>
internal sealed class BenchmarkCommand : Command
{
    private const int Launches = 3;
    private const float WarmUpSeconds = 2, MeasuredSeconds = 10;

    private readonly Option<bool> mirror = new("--mirror") { Description = "Race with the rear-view mirror on." };
    private readonly Option<EdgeSmoothing?> edges = new("--edges") { Description = "Keep to one way of smoothing edges." };

    public BenchmarkCommand()
        : base("benchmark", "Times the launch, and the garage, three of its menus and each map in the real window.")
    {
        Add(mirror);
        Add(edges);
        SetAction(parsed => GameCommandOptions.Attempt(() => Measure(parsed.GetValue(mirror), parsed.GetValue(edges))));
    }

    private static int Measure(bool mirror, EdgeSmoothing? edges)
    {
        using var track = new TestTrack(mirror);
        track.Game.Window.FixedSmoothing = edges;
        // Nothing is launched here: the sequence is lazy, and the launches run one after another
        // when string.Join on the next line walks it. Walking it twice would launch the game
        // again.
        var launches = Enumerable.Range(0, Launches).Select(_ => $"{Launch().TotalSeconds:0.00} s");
        Console.WriteLine($"Launch to a drawn garage (budget 2 s): {string.Join(", ", launches)}");
        Print("scene", "load ms", "median ms", "99th ms", "CPU ms", "rules ms", "bytes/frame", "draws", "memory MB", "edges");
        Print("budget", 1000, 16, 33, "", 0.3, 2048, "", 350, "");
        Report(track.Game, "garage", load: null);
        // A dialog over the garage, and a page that hides it.
        track.Game.Open(nameof(W_Sign));
        Report(track.Game, "sign-in", load: null);
        UIMgr.HidePanel<W_Sign>();
        track.Game.Click("W_DownUI/AchievementButton");
        Report(track.Game, "mission", load: null);
        UIMgr.GetPanel<W_MainUI>()!.GoBack();
        // The page where the camera comes closest to the car, with the most of the interface over it.
        track.Game.Click("W_DownUI/UpgradeButton");
        Report(track.Game, "upgrade", load: null);
        UIMgr.GetPanel<W_MainUI>()!.GoBack();
        foreach (var map in GameMap.All)
        {
            // The load time ends at the countdown, so filling the road afterwards does not count
            // towards it.
            var load = track.Enter(map);
            track.GetUnderWay();
            Report(track.Game, map.Scene, load);
            track.Leave();
        }
        return track.Game.Errors == 0 ? 0 : 1;
    }

    private static TimeSpan Launch()
    {
        var folder = Directory.CreateTempSubdirectory("veltrane-launch-");
        try
        {
            // Disposed on leaving the try block, so the process is killed before the finally block
            // deletes the folder it writes to.
            using var game = new GameProcess(folder.FullName);
            return game.WaitUntilDrawn();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Report(Driver game, string scene, TimeSpan? load)
    {
        game.Wait(WarmUpSeconds);
        // Taking the figures also clears them, so this drops the warm-up frames and the next call
        // covers only the measured seconds.
        game.Stats();
        game.Wait(MeasuredSeconds);
        var figures = game.Stats();
        // A null load leaves its cell empty, which marks scenes that are reached without loading a
        // map.
        Print(
            scene, $"{load?.TotalMilliseconds:0}", $"{figures.FrameMsP50:0.0}", $"{figures.FrameMsP99:0.0}",
            $"{figures.CpuMsPerFrame:0.0}", $"{figures.LogicMsP50:0.00}", figures.AllocBytesPerFrame, figures.DrawCalls, figures.RssMb,
            game.Window.Renderer.Smoothing);
    }

    private static void Print(string scene, params object[] cells) =>
        Console.WriteLine($"{scene,-8}{string.Concat(cells.Select(cell => $"{cell,13}"))}");
}
