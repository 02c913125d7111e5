using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>
/// An X server of the test's own, with a window manager as every player's desktop has, whose mouse and keyboard it works
/// and whose pixels it can read. Places on it are counted from the bottom left of the game's window, which the window
/// manager frames and puts where it likes.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>The game's window opens at this size, which the screen holds with a frame round it.</summary>
    public const int Width = 1280, Height = 720;

    private const int ScreenWidth = 1600, ScreenHeight = 900;
    private const string WindowManager = "openbox";

    /// <summary>How long a click on the message box is given to close it before the button is looked for elsewhere.</summary>
    private static readonly TimeSpan ClickTakes = TimeSpan.FromSeconds(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-screen-");
    private readonly Process server;
    private readonly Process? manager;
    private readonly string display;

    public VirtualScreen()
    {
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb", $"-displayfd 1 -noreset -screen 0 {ScreenWidth}x{ScreenHeight}x24 -fbdir \"{folder.FullName}\"")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        server.BeginErrorReadLine();
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        if (HasWindowManager)
            manager = StartWindowManager();
    }

    /// <summary>Whether the window manager that ./test installs is here.</summary>
    public static bool HasWindowManager => FindProgram(WindowManager) is not null;

    /// <summary>Makes a program show itself on this screen, and keep silent.</summary>
    public void Host(ProcessStartInfo program)
    {
        (program.Environment["DISPLAY"], program.Environment["SDL_AUDIO_DRIVER"]) = (display, "dummy");
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
    }

    /// <summary>
    /// Clicks at a pixel of the game's window, as fast as a program can: the press and the release come together, as a
    /// touchpad's tap sends them.
    /// </summary>
    public void Click(Vector2 pixel)
    {
        var (x, y) = OnScreen(pixel);
        Send($"mousemove {x} {y} click 1");
    }

    /// <summary>Presses at one pixel of the game's window, slides to another and lets go there, as fast as a program can.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        var ((x, y), (halfwayX, halfwayY), (toX, toY)) = (OnScreen(from), OnScreen((from + to) / 2), OnScreen(to));
        Send($"mousemove {x} {y} mousedown 1 mousemove {halfwayX} {halfwayY} mousemove {toX} {toY} mouseup 1");
    }

    /// <summary>
    /// Waits for the game's message box and clicks its button, as a player would, until the box has gone. A busy machine
    /// may take a while to close the box after the click, so a click is given some time before the next place is tried,
    /// and a box that goes at any time after a click has been answered.
    /// </summary>
    public void AnswerMessageBox()
    {
        var (limit, tries, lastClick) = (DateTime.UtcNow.AddMinutes(1), 0, DateTime.MinValue);
        for (; ; Thread.Sleep(100))
        {
            if (MessageBox() is not [_, ..] box)
            {
                if (tries > 0)
                    return;
                Assert.True(DateTime.UtcNow < limit, $"No message box came: {Windows()}");
                continue;
            }
            Assert.True(DateTime.UtcNow < limit, $"The message box stayed after {tries} clicks: {Windows()}");
            if (DateTime.UtcNow - lastClick < ClickTakes)
                continue;
            var (x, y) = box[tries++ % box.Length];
            Send($"mousemove {x} {y} click 1");
            lastClick = DateTime.UtcNow;
        }
    }

    public void Send(string command)
    {
        var start = new ProcessStartInfo("xdotool", command);
        Host(start);
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The average colour of some pixels of the game's window.</summary>
    public Vector3 ColorOf(Area area)
    {
        var corner = GameCorner();
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // After a header and a palette come the rows, four bytes to a pixel.
        const int PaletteSizeAt = 76, PaletteEntry = 12;
        int first = BinaryPrimitives.ReadInt32BigEndian(dump)
            + PaletteEntry * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(PaletteSizeAt));
        var places =
            from y in Enumerable.Range((int)area.Min.Y, (int)area.Size.Y)
            from x in Enumerable.Range((int)area.Min.X, (int)area.Size.X)
            select first + 4 * ((corner.Y + Height - 1 - y) * ScreenWidth + corner.X + x);
        var colors = places.Select(at => new Vector3(dump[at + 2], dump[at + 1], dump[at]) / 255).ToList();
        return colors.Aggregate(Vector3.Add) / colors.Count;
    }

    /// <summary>
    /// Where a window with the game's title that is smaller than the game's has its one button: that is its message box.
    /// The button is centred a little above the box's bottom edge, how far depending on the fonts that the lines above it
    /// are set in, so each place is tried in turn until the box goes.
    /// </summary>
    private (int X, int Y)[]? MessageBox() =>
        TitledWindows().FirstOrDefault(place => place.Width < Width) is { Width: > 0 } box
            ? [(box.X + box.Width / 2, box.Y + box.Height - 28), (box.X + box.Width / 2, box.Y + box.Height * 2 / 3)]
            : null;

    /// <summary>The windows with the game's title, with their places on the screen.</summary>
    private IEnumerable<(int Width, int Height, int X, int Y)> TitledWindows() =>
        from found in Regex.Matches(Windows(), @"""Veltrane"": \(.*?\)\s+(\d+)x(\d+)[+-]-?\d+[+-]-?\d+\s+\+(-?\d+)\+(-?\d+)")
        let numbers = found.Groups.Values.Skip(1).Select(number => int.Parse(number.Value)).ToArray()
        select (numbers[0], numbers[1], numbers[2], numbers[3]);

    /// <summary>Where the game's window shows the pixel counted from its bottom left.</summary>
    private (int X, int Y) OnScreen(Vector2 pixel)
    {
        var corner = GameCorner();
        return (corner.X + (int)pixel.X, corner.Y + Height - 1 - (int)pixel.Y);
    }

    /// <summary>
    /// The top left of the game's window on the screen, once the window manager has put it there. It is looked up each
    /// time, as a game started again on the same screen may be put elsewhere.
    /// </summary>
    private (int X, int Y) GameCorner()
    {
        for (var limit = DateTime.UtcNow.AddMinutes(1); ; Thread.Sleep(50))
        {
            if (TitledWindows().FirstOrDefault(place => place.Width == Width && place.Height == Height) is { Width: > 0 } game)
                return (game.X, game.Y);
            Assert.True(DateTime.UtcNow < limit, $"The game's window did not come: {Windows()}");
        }
    }

    private Process StartWindowManager()
    {
        var start = new ProcessStartInfo(WindowManager, "--sm-disable") { RedirectStandardError = true };
        Host(start);
        var started = Process.Start(start)!;
        started.BeginErrorReadLine();
        // It is ready when its own window is there, through which it tells other programs that it manages the screen.
        for (var limit = DateTime.UtcNow.AddMinutes(1); !Windows().Contains("\"Openbox\"", StringComparison.Ordinal); Thread.Sleep(20))
            Assert.True(DateTime.UtcNow < limit, "The window manager did not start.");
        return started;
    }

    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    private string Windows()
    {
        var start = new ProcessStartInfo("xwininfo", "-root -tree") { RedirectStandardOutput = true };
        Host(start);
        using var tool = Process.Start(start)!;
        string tree = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tree;
    }

    public void Dispose()
    {
        if (manager is not null)
        {
            Signal.Terminate(manager.Id);
            manager.WaitForExit();
            manager.Dispose();
        }
        Signal.Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
