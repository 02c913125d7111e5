using Veltrane.Desktop.Drawing;
using Veltrane.Desktop.Windowing;

namespace Veltrane.Playtest;

// The real window, when the driver has one.
public sealed partial class Driver
{
    private readonly GameWindow? window;

    /// <summary>Whether every frame is drawn. With this off time passes faster, and only photographs are drawn.</summary>
    public bool DrawsEveryFrame { get; set; } = true;

    public GameWindow Window => window ?? throw new PlaytestException("there is no window: start with --window");

    /// <summary>Saves the window's picture as a PNG file.</summary>
    public void Shot(string file) => Artist.Save(Window.Photograph(World), file);

    /// <summary>Gives the window, or without one the screen that the game believes in, another size.</summary>
    public void Resize(int width, int height)
    {
        World.ScreenSize = new Vector2(width, height);
        window?.Resize(width, height);
        if (HasStarted)
            Settle();
    }
}
