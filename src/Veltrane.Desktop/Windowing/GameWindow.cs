using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using Veltrane.Desktop.Drawing;
using Veltrane.Desktop.Hosting;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>The native window: it shows a world and gives it the player's input.</summary>
public sealed unsafe class GameWindow : IHostShell, IDisposable
{
    private const string Title = "Veltrane";
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly InputPump input;
    private readonly SmoothingGovernor governor = new();
    private readonly Housekeeper housekeeper = new();

    /// <exception cref="WindowException">There is no display, or it cannot draw OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Under X11 a window manager takes each press first, to raise or focus the window, and then hands it on. A click
        // whose release came before it was handed on reached the game twice while the window library read the X input
        // extension, so every quick click and touchpad tap acted twice. Without the extension each click comes once, and
        // a touch screen works as a mouse, one finger at a time.
        SDL_SetHint(X11InputExtensionHint, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (FillThreads.Choose(SDL_getenv_unsafe(FillThreads.Setting), Environment.ProcessorCount) is { } threads)
            SDL_setenv_unsafe(FillThreads.Setting, threads, 0);
        if (!ConnectToDisplay())
            throw new WindowException("Veltrane cannot open its window: there is no display.");
        window = Open(width, height);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            string why = SDL_GetError() ?? "";
            // Gone before the message about it, which would otherwise share the screen with an empty window.
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new WindowException($"Veltrane cannot open a window with OpenGL 3.3: {why}");
        }
        SDL_SetWindowMinimumSize(window, 320, 200);
        // The game keeps its own pace, of fewer frames than any screen shows.
        SDL_GL_SetSwapInterval(0);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new Renderer(gl);
        input = new InputPump(window);
    }

    public Renderer Renderer { get; }

    /// <summary>One way of smoothing edges, whatever it costs; null leaves the choice to the speed of the machine.</summary>
    public EdgeSmoothing? FixedSmoothing { get; set; }

    private bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Hands the world what has happened since the last frame.</summary>
    public void Pump(World world)
    {
        input.Pump(world);
        if (IsMinimised)
        {
            world.Input.Queue(new InputEvent(InputEventKind.KeyDown) { Key = Key.Away });
            world.Input.Queue(new InputEvent(InputEventKind.KeyUp) { Key = Key.Away });
        }
        if (world.KeepScreenAwake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();
    }

    /// <summary>Draws the world and shows it.</summary>
    public void Show(World world)
    {
        if (IsMinimised)
            return;
        long began = Stopwatch.GetTimestamp();
        var processorBefore = Environment.CpuUsage.TotalTime;
        Draw(world);
        SDL_GL_SwapWindow(window);
        // A graphics card multisamples with ease, and what it seems to take is mostly waiting for the screen.
        if (Renderer.IsSoftware)
            governor.Record(Stopwatch.GetElapsedTime(began), Environment.CpuUsage.TotalTime - processorBefore);
        housekeeper.EndFrame();
    }

    /// <summary>Draws the world and answers the picture.</summary>
    public Pixels Photograph(World world)
    {
        Draw(world);
        return Renderer.ReadPicture(world.ScreenSize);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        // The drawing surface takes its new size with the next picture that is shown.
        SDL_GL_SwapWindow(window);
    }

    public void SetIcon(Texture icon)
    {
        var pixels = Artist.Draw(icon);
        fixed (uint* data = pixels.Data)
        {
            var surface = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)data, pixels.Width * sizeof(uint));
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose()
    {
        Renderer.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Open(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        return SDL_CreateWindow(
            Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>Tries a few times, as an X server refuses newcomers for a moment after its last program has left.</summary>
    private static bool ConnectToDisplay()
    {
        const int Tries = 4, MillisecondsBetween = 150;
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
                    return true;
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            }
            Thread.Sleep(MillisecondsBetween);
        }
        return false;
    }

    private void Draw(World world)
    {
        governor.Watch(Camera.Main);
        // A software renderer multisamples only a close-up, and only while the machine can afford it.
        Renderer.Smoothing = FixedSmoothing ?? (Renderer.IsSoftware, Camera.Main) switch
        {
            (false, _) => EdgeSmoothing.Multisampled,
            (true, { IsCloseUp: true }) => governor.Choice,
            _ => EdgeSmoothing.Filtered,
        };
        Renderer.Draw(world);
    }
}
