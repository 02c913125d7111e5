using Veltrane.Content;
using Veltrane.Content.Shapes;
using Veltrane.Desktop.Fonts;
using Veltrane.Desktop.Windowing;
using Veltrane.Engine.Ui;

namespace Veltrane.Desktop.Tests.Drawing;

/// <summary>An empty world in a small square window, with a camera that sees from −1 to 1 at one unit ahead.</summary>
public abstract class Studio : IDisposable
{
    protected const int Side = 320;
    protected static readonly Rgba Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly World world = new(GameContent.CreateCatalog(), seed: 1);

    protected Studio()
    {
        world.Provide<IFontMetrics>(FontBook.Shared);
        Camera = NewCamera().Spawn().Require<Camera>();
    }

    protected GameWindow Window { get; } = new(Side, Side);

    protected Camera Camera { get; }

    public void Dispose()
    {
        Window.Dispose();
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Entity NewCamera() => new Entity("Camera").With(new Camera { FieldOfView = 90, NarrowestAspect = 0 });

    /// <summary>A coloured square, two units wide, that faces a camera at the origin.</summary>
    protected static Entity Card(Rgba color, Blending blending = Blending.Opaque, float visibleTo = float.PositiveInfinity)
    {
        var square = new MeshBuilder().Quad(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), Area.Unit).Build();
        var material = new Material("Unlit") { Color = color, Blending = blending };
        return new Entity("Card").With(new MeshView(square, material) { VisibleTo = visibleTo });
    }

    /// <summary>Asserts the colour at a place given in shares of the picture, from its bottom left.</summary>
    protected static void AssertColor(Rgba expected, Pixels picture, float x = 0.5f, float y = 0.5f)
    {
        var seen = Rgba.Unpack(picture.Data[(int)((1 - y) * picture.Height) * picture.Width + (int)(x * picture.Width)]);
        Assert.True(((seen.ToVector() - expected.ToVector()) with { W = 0 }).Length() < 0.03f,
            $"At {x}, {y}: {seen}, not {expected}.");
    }

    protected Pixels Photograph()
    {
        Window.Pump(world);
        world.Step(Driver.FrameSeconds);
        Assert.Empty(Log.Faults);
        return Window.Photograph(world);
    }
}
