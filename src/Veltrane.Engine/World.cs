using Veltrane.Engine.Audio;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Timing;
using Veltrane.Engine.Ui;

namespace Veltrane.Engine;

/// <summary>
/// One running game: its objects, clock and services, advanced a frame at a time. A process runs one world at a time,
/// and the static helpers (<see cref="Clock"/>, <see cref="Rng"/>, <see cref="Assets"/>) speak for that one.
/// </summary>
public sealed partial class World : IDisposable
{
    /// <summary>A frame longer than this is a stall and counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    private static World? current;
    private readonly Dictionary<Type, object> services = [];
    private readonly Simulation physics = new();

    public World(AssetCatalog catalog, int seed)
    {
        current?.Dispose();
        current = this;
        Catalog = catalog;
        Ui = new UiSystem(Input);
        Clock.Reset();
        Rng.Seed(seed);
        Log.ForgetFaults();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Whether this is the world that runs, and has not ended.</summary>
    public bool IsRunning => current == this;

    public AssetCatalog Catalog { get; }

    public Inbox Inbox { get; } = new();

    public InputState Input { get; } = new();

    public UiSystem Ui { get; }

    /// <summary>The size of the picture in pixels. Screen points count from the bottom left corner.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>Set by the game to ask the host to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>
    /// Raised once when the world ends, before any object is destroyed: the game's last moment to keep what the player has
    /// earned, however the window was closed.
    /// </summary>
    public event Action? Ending;

    internal TweenRunner Tweens { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal SoundDesk Sound { get; } = new();

    /// <summary>Makes a service of the host available to the game under the type <typeparamref name="T"/>.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>The service provided as <typeparamref name="T"/>, or null.</summary>
    public T? Optional<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>The service provided as <typeparamref name="T"/>.</summary>
    public T Require<T>() where T : class =>
        Optional<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>The service provided as <typeparamref name="T"/>; a new one, from now on, when there is none.</summary>
    public T Obtain<T>() where T : class, new() => Optional<T>() ?? Provide(new T());

    /// <summary>Runs one frame that covers <paramref name="elapsed"/> seconds.</summary>
    public void Step(float elapsed)
    {
        float delta = MathF.Min(elapsed, LongestFrame);
        Inbox.BeginFrame();
        Clock.BeginFrame(delta);
        StartNewComponents();
        Input.BeginFrame(delta);
        Log.Guard(Ui, static ui => ui.Follow());
        Inbox.Deliver();
        StepPhysics(delta);
        Sound.Advance(delta);
        Run(ComponentStep.Frame);
        Tweens.Advance(delta);
        Routines.Advance();
        Run(ComponentStep.AfterFrame);
        DestroyDoomed();
        LoadPendingScene();
        Log.Guard(Ui, static ui => ui.LayOut());
    }

    /// <summary>Destroys every object. Services stay with the host that provided them.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        if (Ending is { } ending)
        {
            Ending = null;
            Log.Guard(ending);
        }
        DestroyRoots(spareKept: false);
        current = null;
    }

    private void StepPhysics(float delta)
    {
        for (Clock.PhysicsLag += delta; Clock.PhysicsLag >= Clock.PhysicsStep; Clock.PhysicsLag -= Clock.PhysicsStep)
        {
            Run(ComponentStep.Physics);
            physics.Step(this);
        }
    }
}
