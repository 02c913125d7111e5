using Veltrane.Content;
using Veltrane.Desktop.Fonts;
using Veltrane.Engine.Storage;
using Veltrane.Game.Core;
using Veltrane.Services.Analytics;
using Veltrane.Services.Cloud;
using Veltrane.Services.Rooms;

namespace Veltrane.Desktop.Hosting;

/// <summary>
/// One run of the game on one data folder: its world, with everything that the rules need of a host but a window.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>What a host with a window writes to the log once it has shown the garage.</summary>
    public const string FirstPictureLine = "The garage is on the screen.";

    private readonly Stack<IDisposable> owned = [];

    /// <param name="options">What to run.</param>
    /// <param name="findServer">Answers where the server is, once it listens.</param>
    /// <exception cref="StorageException">The data folder, the settings file or a table cannot be used.</exception>
    public GameSession(GameOptions options, Func<Task<Uri>> findServer)
    {
        try
        {
            var folder = Own(DataFolder.Open(options.DataFolder));
            Log.Sink = Own(new FileLogger(folder));
            Save = Own(SettingsStore.Open(folder, Report));
            var analytics = Own(new AnalyticsLogger(folder));
            World = new World(GameContent.CreateCatalog(), options.Seed);
            World.Provide(folder);
            World.Provide(Save);
            World.Provide(analytics);
            World.Provide(options.Settings);
            World.Provide<IFontMetrics>(FontBook.Shared);
            Own(ServerLink.Install(World, findServer, folder));
            Own(RoomClient.Install(World, findServer));
            Own(World);
            DataTables.Check();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public SettingsStore Save { get; }

    /// <summary>Runs the game's first frames, up to a furnished garage.</summary>
    public void Boot()
    {
        const int FramesToGarage = 3;
        World.LoadScene(GameContent.FirstScene);
        for (int frame = 0; frame < FramesToGarage; frame++)
            Step(1f / VeltraneMgr.FrameRate);
    }

    /// <summary>Runs one frame and saves what it wrote.</summary>
    public void Step(float seconds)
    {
        World.Step(seconds);
        Save.EndFrame();
    }

    /// <summary>Ends the world, writes the save out and lets go of the data folder.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    private static void Report(string line)
    {
        Log.Error(line);
        Console.Error.WriteLine(line);
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
