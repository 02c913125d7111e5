using System.Numerics;
using System.Text;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Ui;

namespace Veltrane.Engine.Tests.Ui;

/// <summary>
/// A canvas of one unit to the pixel, a font whose every letter is as wide as it is high, and a painter that takes notes.
/// </summary>
public abstract class UiTest : WorldTest, IFontMetrics, IUiPainter
{
    protected UiTest()
    {
        World.Provide<IFontMetrics>(this);
        Canvas = new Entity("canvas").With(new UiRect(), new UiCanvas()).Spawn();
    }

    protected Entity Canvas { get; }

    protected List<(string Letter, Rgba Color, Vector2 Pen, FontStyle Style)> Letters { get; } = [];

    public float Advance(Rune character, FontStyle style) => 1;

    public float Advance(string sequence) => 1;

    public bool CanDraw(Rune character) => true;

    public void Clip(Area pixels) { }

    public void DrawQuads(Texture? texture, Vector2 sharpAt, ReadOnlySpan<UiVertex> corners) { }

    public void DrawGlyph(Rune character, FontStyle style, int pixelSize, in Matrix3x2 placement, Rgba color) =>
        Letters.Add((character.ToString(), color, placement.Translation, style));

    public void DrawEmoji(string sequence, int pixelSize, in Matrix3x2 placement, Rgba color) =>
        Letters.Add((sequence, color, placement.Translation, FontStyle.Emoji));

    /// <summary>A point counted from the middle of the screen.</summary>
    protected Vector2 At(float x, float y) => World.ScreenSize / 2 + new Vector2(x, y);

    protected Entity Widget(float x, float y, float width, float height, Entity? parent = null)
    {
        var widget = new Entity("widget").With(new UiRect { Offset = new(x, y), OwnSize = new(width, height) });
        widget.SetParent(parent ?? Canvas);
        return widget;
    }

    protected void Mouse(InputEventKind kind, Vector2 pixel) => Send(new InputEvent(kind) { Position = pixel });

    protected void Click(Vector2 pixel) => Drag(pixel, pixel);

    protected void Drag(Vector2 from, Vector2 to)
    {
        Mouse(InputEventKind.PointerDown, from);
        Mouse(InputEventKind.PointerMove, Vector2.Lerp(from, to, 0.1f));
        Mouse(InputEventKind.PointerMove, to);
        Run(0.5f);
        Mouse(InputEventKind.PointerUp, to);
    }

    protected void Press(Key key, bool down = true) =>
        Send(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key });

    protected void Send(InputEvent input)
    {
        World.Input.Queue(input);
        Run();
    }
}
