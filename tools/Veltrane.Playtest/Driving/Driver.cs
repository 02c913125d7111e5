using Veltrane.Desktop.Hosting;
using Veltrane.Desktop.Windowing;
using Veltrane.Server;

namespace Veltrane.Playtest;

/// <summary>
/// Plays the real game frame by frame, for a script or a test. What cannot be done throws a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / VeltraneMgr.FrameRate;
    public const float DefaultPatience = 30;
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(15);

    private readonly DriverOptions options;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("veltrane-");
    private readonly Lazy<Task<GameServer>> ownServer;
    private readonly GameSession session;
    private readonly FrameStats stats = new();
    private readonly FramePacer pacer = new();

    public Driver(DriverOptions options)
    {
        this.options = options;
        if (options.Window)
            HeadStart.Begin();
        var serverOptions = new ServerOptions(Path.Combine(scratch.FullName, "server")) { Time = options.ServerTime };
        ownServer = new(() => Task.Run(() => GameServer.StartAsync(serverOptions)));
        DataFolder = options.DataFolder ?? Path.Combine(scratch.FullName, "game");
        ServerFolder = serverOptions.DataFolder;
        var game = new GameOptions(DataFolder, options.Settings, options.Seed) { Tables = options.Tables };
        session = new GameSession(game, FindServer);
        window = options.Window ? new GameWindow() : null;
    }

    /// <summary>Raised before each frame, for whatever plays along.</summary>
    public event Action? BeforeFrame;

    public World World => session.World;

    public string DataFolder { get; }

    /// <summary>The data folder of the driver's own server.</summary>
    public string ServerFolder { get; }

    public bool HasStarted { get; private set; }

    /// <summary>How many exceptions have escaped a callback.</summary>
    public int Errors => Log.FaultCount;

    /// <summary>The address of the server that the game uses.</summary>
    public async Task<Uri> FindServer() =>
        options.Settings.Server != "" ? new Uri(options.Settings.Server) : (await ownServer.Value.ConfigureAwait(false)).Address;

    /// <summary>Takes the driver's own server away for good, as an outage would.</summary>
    public void StopServer() => Task.Run(async () => await (await ownServer.Value).DisposeAsync()).Wait();

    /// <summary>Boots the game into the garage, and lets what it asks of the server there arrive.</summary>
    public void Start()
    {
        if (HasStarted)
            throw new PlaytestException("the game has started already");
        HasStarted = true;
        session.Boot();
        Settle();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs until a widget is shown.</summary>
    public void Until(string path, float seconds = DefaultPatience) => Until(() => Shown(path), $"{path} was not shown", seconds);

    /// <summary>Runs until a condition holds; <paramref name="otherwise"/> says what did not happen.</summary>
    public void Until(Func<bool> condition, string otherwise, float seconds = DefaultPatience)
    {
        for (double limit = Clock.Time + seconds; !condition(); Frame())
        {
            if (Clock.Time >= limit)
                throw new PlaytestException($"{otherwise} within {seconds} s");
        }
    }

    /// <summary>Runs one frame.</summary>
    public void Frame()
    {
        if (!HasStarted)
            throw new PlaytestException("the game has not started");
        float seconds = options.Realtime ? pacer.Wait(VeltraneMgr.FrameRate) : FrameSeconds;
        if (!options.Realtime)
            World.Inbox.WaitUntilIdle(LongestRequest);
        BeforeFrame?.Invoke();
        window?.Pump(World);
        stats.BeginFrame();
        session.Step(seconds);
        stats.EndLogic();
        if (DrawsEveryFrame)
            window?.Show(World);
        stats.EndFrame(window?.Renderer.DrawCalls ?? 0);
    }

    /// <summary>Loads a scene, as the game would but for its panels.</summary>
    public void Scene(string name)
    {
        if (Assets.Load<SceneBlueprint>(name) is null)
            throw new PlaytestException($"there is no scene {name}");
        UIMgr.CloseAllPanel();
        World.LoadScene(name);
        Settle();
    }

    public void Open(string panel)
    {
        if (Assets.Load<Template>("UI/" + panel) is null)
            throw new PlaytestException($"there is no panel {panel}");
        UIMgr.OpenPanel(panel);
        Settle();
    }

    /// <summary>Figures on the frames since the last time of asking.</summary>
    public FrameFigures Stats() => stats.Take();

    public void Dispose()
    {
        window?.Dispose();
        session.Dispose();
        if (ownServer.IsValueCreated)
            StopServer();
        scratch.Delete(recursive: true);
    }

    // One frame takes an action in, and the next starts what it created.
    private void Settle() => Wait(2 * FrameSeconds);
}
