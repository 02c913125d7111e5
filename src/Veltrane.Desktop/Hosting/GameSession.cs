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
    private readonly SaveNoticeQueue notices = new();
    private readonly string dataFolder;
    private readonly LostProgress? lostProgress;

    /// <param name="options">What to run.</param>
    /// <param name="findServer">Answers where the server is, once it listens.</param>
    /// <param name="vouch">For the user's own server: has it show that it is, before each write (see the server link).</param>
    /// <exception cref="StorageException">The data folder, the settings file or a table cannot be used.</exception>
    public GameSession(GameOptions options, Func<Task<Uri>> findServer, Vouch? vouch = null)
    {
        try
        {
            var folder = Own(DataFolder.Open(options.DataFolder));
            dataFolder = folder.FullPath;
            Log.Sink = Own(new FileLogger(folder));
            Save = Own(SettingsStore.Open(folder, Report));
            var analytics = Own(new AnalyticsLogger(folder));
            World = new World(GameContent.CreateCatalog(), options.Seed);
            foreach (var (name, text) in options.Tables)
                World.Catalog.Add(ADataModel.PathOf(name), () => text);
            World.Provide(folder);
            World.Provide(Save);
            World.Provide(analytics);
            World.Provide(options.Settings);
            World.Provide<IFontMetrics>(FontBook.Shared);
            Own(ServerLink.Install(World, findServer, folder, vouch));
            Own(RoomClient.Install(World, findServer));
            Own(World);
            DataTables.Check();
            lostProgress = LostProgress.Prepare(dataFolder);
        }
        catch (Exception error)
        {
            if (error is StorageException)
                Log.Error(error.Message);
            Dispose();
            throw;
        }
    }

    public World World { get; }

    public SettingsStore Save { get; }

    /// <summary>What the save could not keep, once the session has been disposed; null when everything was written.</summary>
    public LostProgress? Unsaved { get; private set; }

    /// <summary>The language that the player chose, as far as it is known.</summary>
    public LanguageType Language => (LanguageType)Save.GetInt(PlayerSaveStr.GameLaguage.Key());

    /// <summary>Runs the game's first frames, up to a furnished garage.</summary>
    public void Boot()
    {
        const int FramesToGarage = 3;
        World.LoadScene(GameContent.FirstScene);
        for (int frame = 0; frame < FramesToGarage; frame++)
            Step(1f / VeltraneMgr.FrameRate);
    }

    /// <summary>Runs one frame, saves what it wrote, and tells the player what the save has to say.</summary>
    public void Step(float seconds)
    {
        World.Step(seconds);
        Save.EndFrame();
        notices.TellWhatIsDue(dataFolder);
    }

    /// <summary>Ends the world, writes the save out and lets go of the data folder.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    // Any thread. What was lost at the end is for the host to tell, as the game no longer can.
    private void Report(SaveReport report)
    {
        Log.Error(report.Line);
        if (report.Event == SaveEvent.NotSaved)
        {
            Unsaved = lostProgress?.Of(report.UnsavedKeys);
            return;
        }
        Console.Error.WriteLine(report.Line);
        notices.Hear(report.Event);
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
