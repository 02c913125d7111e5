using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>
/// A text in a rectangle. It wraps where there is room for more lines, and shrinks a little rather than spill over.
/// </summary>
public sealed class Text : Graphic
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.96f;

    private Paragraph paragraph = new();
    private (Text? Owner, string Value, FontStyle Style, bool Tags) read;
    private (Vector2 Box, float Size)? fitted;
    private float fittedSize;
    private bool fits;

    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The font size in canvas units.</summary>
    public float Size { get; set; } = 20;

    public FontStyle Style { get; set; }

    /// <summary>Where the text stands in its rectangle: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether <see cref="Markup"/> tags are read. Off for what a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>How far the colours of tags are mixed with white, 0 to 1: pure red hardly reads on a dark ground.</summary>
    public float TagWash { get; set; }

    /// <summary>The colour of a shadow under the letters, for a text over a picture.</summary>
    public Rgba Shadow { get; set; } = Rgba.Clear;

    /// <summary>The width of the longest line at full size, when nothing is wrapped.</summary>
    public float NaturalWidth => Read().NaturalWidth * Size;

    /// <summary>Whether the text is too large for its rectangle even at its smallest.</summary>
    public bool Overflows => !Fit(Entity.Rect!.Size);

    /// <summary>The characters that are shown, without tags.</summary>
    public string ShownText => string.Concat(Read().Glyphs.ToArray().Select(glyph => glyph.Character));

    /// <summary>How far the first characters of a one-line text reach, at full size.</summary>
    internal float WidthOf(int characters)
    {
        float width = 0;
        foreach (var glyph in Read().Glyphs[..Math.Min(characters, paragraph.Glyphs.Length)])
            width += glyph.Advance;
        return width * Size;
    }

    protected internal override void Paint(IUiPainter painter, in UiPlace place)
    {
        Fit(place.Area.Size);
        if (Shadow.A > 0)
            PaintGlyphs(painter, place, isShadow: true);
        PaintGlyphs(painter, place, isShadow: false);
    }

    private void PaintGlyphs(IUiPainter painter, in UiPlace place, bool isShadow)
    {
        var area = place.Area;
        float height = paragraph.LineWidths.Count * Paragraph.LineHeight * fittedSize;
        float top = area.Min.Y + height + (area.Size.Y - height) * Alignment.Y - (isShadow ? 1 + fittedSize / 24 : 0);
        int pixelSize = Math.Max(1, (int)MathF.Round(fittedSize * place.PixelsPerUnit));
        var placement = Matrix3x2.CreateScale(1 / place.PixelsPerUnit) * place.ToScreen;
        foreach (var glyph in paragraph.Glyphs)
        {
            if (Rune.IsWhiteSpace(glyph.Character) || glyph.IsInvisible)
                continue;
            float left = area.Min.X + (area.Size.X - paragraph.LineWidths[glyph.Line] * fittedSize) * Alignment.X;
            float baseline = top - (glyph.Line * Paragraph.LineHeight + Paragraph.Ascent) * fittedSize;
            placement.Translation = Vector2.Transform(new Vector2(left + glyph.X * fittedSize, baseline), place.ToScreen);
            var color = (isShadow ? Shadow : Ink(glyph.Color)).Faded(Alpha);
            // An emoji keeps its own colours, and only its shadow and its fading are the text's.
            if (glyph.IsEmoji && !isShadow)
                color = Rgba.White with { A = color.A };
            if (glyph.Sequence is { } sequence)
                painter.DrawEmoji(sequence, pixelSize, placement, color * place.Tint);
            else
                painter.DrawGlyph(glyph.Character, glyph.IsEmoji ? FontStyle.Emoji : Style, pixelSize, placement, color * place.Tint);
        }
    }

    private Rgba Ink(Rgba? tagged) =>
        tagged is { } color ? Rgba.Lerp(color, Rgba.White with { A = color.A }, TagWash) : Color with { A = 1 };

    private Paragraph Read()
    {
        if (read == (this, Value, Style, ReadsTags))
            return paragraph;
        if (read.Owner != this)
            paragraph = new Paragraph();
        (read, fitted) = ((this, Value, Style, ReadsTags), null);
        paragraph.Read(Value, ReadsTags, Style);
        return paragraph;
    }

    private bool Fit(Vector2 box)
    {
        Read();
        if (fitted == (box, Size))
            return fits;
        fitted = (box, Size);
        for (fittedSize = Size; ; fittedSize *= ShrinkStep)
        {
            var room = box / fittedSize + new Vector2(0.01f);
            var needed = paragraph.Wrap(room.Y < 2 * Paragraph.LineHeight ? float.PositiveInfinity : room.X);
            fits = needed.X <= room.X && needed.Y <= room.Y;
            if (fits || fittedSize * ShrinkStep < Size * SmallestShare)
                return fits;
        }
    }
}
