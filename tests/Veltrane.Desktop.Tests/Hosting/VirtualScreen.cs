using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Veltrane.Desktop.Tests.Hosting;

/// <summary>An X server of the test's own, whose mouse and keyboard it works and whose pixels it can read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltrane-screen-");
    private readonly Process server;
    private readonly string display;

    public VirtualScreen()
    {
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24 -fbdir \"{folder.FullName}\"")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        server.BeginErrorReadLine();
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>Makes a program show itself on this screen, and keep silent.</summary>
    public void Host(ProcessStartInfo program)
    {
        (program.Environment["DISPLAY"], program.Environment["SDL_AUDIO_DRIVER"]) = (display, "dummy");
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
    }

    /// <summary>Clicks, as fast as a program can, at a pixel counted from the bottom left.</summary>
    public void Click(Vector2 pixel) => Send($"mousemove {(int)pixel.X} {Height - 1 - (int)pixel.Y} click 1");

    /// <summary>Waits for the game's message box and clicks its button, as a player would.</summary>
    public void AnswerMessageBox()
    {
        for (var limit = DateTime.UtcNow.AddMinutes(1); ; Thread.Sleep(100))
        {
            Assert.True(DateTime.UtcNow < limit, $"No message box came: {Windows()}");
            if (MessageBox() is not { } box)
                continue;
            Send($"mousemove {box.X} {box.Y} click 1");
            if (SpinWait.SpinUntil(() => MessageBox() is null, TimeSpan.FromSeconds(2)))
                return;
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

    /// <summary>The average colour of some pixels, counted from the bottom left.</summary>
    public Vector3 ColorOf(Area area)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // After a header and a palette come the rows, four bytes to a pixel.
        const int PaletteSizeAt = 76, PaletteEntry = 12;
        int first = BinaryPrimitives.ReadInt32BigEndian(dump)
            + PaletteEntry * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(PaletteSizeAt));
        var places =
            from y in Enumerable.Range((int)area.Min.Y, (int)area.Size.Y)
            from x in Enumerable.Range((int)area.Min.X, (int)area.Size.X)
            select first + 4 * ((Height - 1 - y) * Width + x);
        var colors = places.Select(at => new Vector3(dump[at + 2], dump[at + 1], dump[at]) / 255).ToList();
        return colors.Aggregate(Vector3.Add) / colors.Count;
    }

    /// <summary>
    /// The button of a window with the game's title that is smaller than the screen: that is its message box, whose one
    /// button sits in the middle of its lower third.
    /// </summary>
    private (int X, int Y)? MessageBox()
    {
        var box = Regex.Matches(Windows(), @"""Veltrane"": \(.*?\)\s+(\d+)x(\d+)\+(-?\d+)\+(-?\d+)")
            .Select(found => found.Groups.Values.Skip(1).Select(group => int.Parse(group.Value)).ToArray())
            .FirstOrDefault(place => place[0] < Width);
        return box is [int width, int height, int x, int y] ? (x + width / 2, y + height * 2 / 3) : null;
    }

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
        Signal.Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
