using Veltrane.Engine.Rendering;

namespace Veltrane.Engine.Ui;

/// <summary>A sprite in a rectangle: stretched, sliced, or filled in part. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    /// <summary>The sprite of a plain rectangle in the image's colour.</summary>
    public static readonly Sprite Plain = new(new PaintedTexture(1, 1, _ => Rgba.White));

    public Image() => StopsPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? StandIn { get; set; }

    /// <summary>Whether the sprite keeps its shape, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Whether the sprite keeps its shape and fills the rectangle, losing its edges.</summary>
    public bool Crops { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, for a gradient.</summary>
    public Rgba BottomTint { get; set; } = Rgba.White;

    public ImageFill Fill { get; set; }

    /// <summary>How much is shown, held within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected internal override void Paint(IUiPainter painter, in UiPlace place)
    {
        if ((StandIn ?? Sprite) is not { } sprite)
            return;
        var (area, whole) = (place.Area, place.Area);
        if (KeepsAspect || Crops)
        {
            var scales = area.Size / sprite.Size;
            var half = sprite.Size * (Crops ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y)) / 2;
            whole = new Area(area.Center - half, area.Center + half);
            area = area.Intersect(whole);
        }
        if (Fill == ImageFill.Horizontal)
            area = area with { Max = area.At(new Vector2(FillAmount, 1)) };
        if (area.IsEmpty)
            return;

        var quads = new QuadWriter(stackalloc UiVertex[QuadWriter.MostCorners], place, Color, BottomTint);
        if (Fill == ImageFill.Radial)
            quads.AddSweep(area, FillAmount);
        else if (sprite.Border > 0)
            quads.AddSliced(area, sprite);
        else
            quads.AddPart(area, whole);
        var sharpAt = (sprite.Border > 0 ? sprite.Size : whole.Size) * place.PixelsPerUnit;
        painter.DrawQuads(sprite == Plain ? null : sprite.Texture, sharpAt, quads.Corners);
    }
}
