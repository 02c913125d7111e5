/*
 * Starts the game as the root command and turns its ending into an exit code. The action builds
 * the options and hands Play to GameCommandOptions.Attempt; Play sets up the server, session,
 * window and speaker in that order, and Run drives the frames. Disposal goes the other way, so the
 * session's final save comes after the window has closed and before the local server stops.
 */
using System.CommandLine;
using Veltrane.Desktop.Windowing;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Storage;
using Veltrane.Game.Core;
using Veltrane.Server;

namespace Veltrane.Desktop.Hosting;

/// <summary>The program's main job: opens the window and runs the game until it is closed.</summary>
internal sealed class PlayCommand : RootCommand
{
    public PlayCommand() : base("Veltrane, an arcade highway racer.")
    {
        var shared = new GameCommandOptions(this);
        SetAction(parsed =>
        {
            NativeNoise.Divert();
            // The options are read inside the job, so a StorageException or IOException from them
            // also ends in an alert and exit code 1.
            return GameCommandOptions.Attempt(
                () => Play(new GameOptions(
                    shared.DataFolder(parsed) ?? DataFolder.DefaultPath, shared.Settings(parsed), Random.Shared.Next())),
                line => Alert.Tell(line));
        });
    }

    /// <summary>Plays until the window closes. A save that could not be written at the end is told, with exit code 1.</summary>
    private static int Play(GameOptions options)
    {
        HeadStart.Begin();
        var local = new LocalServer(Path.GetFullPath(options.DataFolder), DataFolder.DefaultPath);
        try
        {
            string remote = options.Settings.Server;
            // An empty address selects the local server, and only that one vouches for itself.
            var session = remote == ""
                ? new GameSession(options, local.FindAsync, local.VouchAsync)
                : new GameSession(options, () => Task.FromResult(new Uri(remote)));
            using (session)
            {
                using var window = OpenWindow();
                window.SetIcon(Assets.Require<Texture>("pic/app_icon"));
                using var speaker = new Speaker(Mixer.Current);
                Run(session, window);
            }
            // Read after the using block, because the session sets it while disposing.
            if (session.Unsaved is not { } lost)
                return 0;
            var language = session.Language;
            Alert.Tell(lost.In(language), Alert.DrawsOnlyLatin ? lost.In(LanguageType.EN) : null);
            return 1;
        }
        finally
        {
            local.DisposeAsync().AsTask().Wait();
        }
    }

    // While the session's log is open, so that the reason is kept there too.
    private static GameWindow OpenWindow()
    {
        try
        {
            return new GameWindow();
        }
        catch (WindowException failure)
        {
            Log.Error(failure.Message);
            throw;
        }
    }

    private static void Run(GameSession session, GameWindow window)
    {
        using var stop = new StopSignals();
        var world = session.World;
        world.Provide<IHostShell>(window);
        window.Pump(world);
        session.Boot();
        window.Show(world);
        Log.Info(GameSession.FirstPictureLine);
        // The pacer's clock starts here, so booting does not count as a late first frame. A stop
        // signal is noticed only between frames, after the current one is shown.
        for (var pacer = new FramePacer(); !world.QuitRequested && !stop.Received; window.Show(world))
        {
            float seconds = pacer.Wait(world.TargetFrameRate);
            window.Pump(world);
            session.Step(seconds);
        }
    }
}
