using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Veltrane.Desktop.Fonts;

/// <summary>
/// The system's fonts as the game uses them: one family for Latin text, a family of colour emoji, and whichever has a
/// character that they lack. A character that no font has is drawn as a box with its number (<see cref="Fonts.Unknown"/>).
/// </summary>
public sealed class FontBook : IFontMetrics
{
    private const float MeasuringSize = 256;
    private const int MostSequencesKept = 4096;
    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    private readonly ConcurrentDictionary<FontStyle, List<SKTypeface>> faces = [];
    private readonly ConcurrentDictionary<(Rune, FontStyle), float> advances = [];
    private readonly ConcurrentDictionary<string, float> sequenceAdvances = [];

    /// <summary>Looking fonts up is slow, so a process does it once.</summary>
    public static FontBook Shared { get; } = new();

    public float Advance(Rune character, FontStyle style) => advances.TryGetValue((character, style), out float advance)
        ? advance
        : advances[(character, style)] = !CanDraw(character)
            ? Unknown.Advance(character)
            : Measure(HasFixedWidth(character, style) ? new Rune('0') : character, style);

    public float Advance(string sequence)
    {
        // Sequences are as many as players can make up, so the memory of them is bounded.
        if (sequenceAdvances.Count >= MostSequencesKept)
            sequenceAdvances.Clear();
        return sequenceAdvances.GetOrAdd(sequence, static (drawn, fonts) =>
        {
            using var font = fonts.EmojiFont(drawn, MeasuringSize);
            using var shaper = new SKShaper(font.Typeface);
            return shaper.Shape(drawn, font).Width / MeasuringSize;
        }, this);
    }

    /// <summary>
    /// The font that draws an emoji of several characters, whose own rules (read by a shaper) make one picture of them.
    /// </summary>
    public SKFont EmojiFont(string sequence, float size) => FontFor(Rune.GetRuneAt(sequence, 0), FontStyle.Emoji, size);

    public bool CanDraw(Rune character) =>
        Draws(FaceFor(character, FontStyle.Regular), character) || Draws(FaceFor(character, FontStyle.Emoji), character);

    /// <summary>The font that draws a character. A face without an italic is slanted for the racing cut.</summary>
    public SKFont FontFor(Rune character, FontStyle style, float size)
    {
        var face = FaceFor(character, style);
        return new SKFont(face, size)
        {
            SkewX = style == FontStyle.Racing && !face.IsItalic ? -0.18f : 0,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <summary>
    /// How far right of the pen a character is drawn, as a share of the font size: digits stand in the middle of their room.
    /// </summary>
    public float Indent(Rune character, FontStyle style) => (Advance(character, style) - Measure(character, style)) / 2;

    private static bool Draws(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private static bool HasFixedWidth(Rune character, FontStyle style) => style == FontStyle.Racing && Rune.IsDigit(character);

    private static SKFontStyle CutOf(FontStyle style) => style switch
    {
        FontStyle.Regular => new SKFontStyle(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright),
        FontStyle.Bold => SKFontStyle.Bold,
        FontStyle.Emoji => SKFontStyle.Normal,
        _ => new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic),
    };

    // An emoji that the emoji font lacks is drawn as the text around it would be.
    private static List<SKTypeface> MainFaces(FontStyle style) => style == FontStyle.Emoji
        ? [.. EmojiFamilies.Select(family => SKFontManager.Default.MatchFamily(family))
                .Where((face, index) => face?.FamilyName == EmojiFamilies[index]).OfType<SKTypeface>().Take(1),
            MainFace(FontStyle.Regular)]
        : [MainFace(style)];

    private static SKTypeface MainFace(FontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, CutOf(style)))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;

    private float Measure(Rune character, FontStyle style)
    {
        using var font = FontFor(character, style, MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }

    private SKTypeface FaceFor(Rune character, FontStyle style)
    {
        var known = faces.GetOrAdd(style, MainFaces);
        lock (known)
        {
            if (known.Find(face => Draws(face, character)) is { } face)
                return face;
            var cut = style is FontStyle.Regular or FontStyle.Emoji ? SKFontStyle.Normal : SKFontStyle.Bold;
            // Asking in Chinese first keeps Chinese characters in their simplified forms, whichever language came first.
            if (SKFontManager.Default.MatchCharacter(null, cut, ["ko", "zh-CN"], character.Value) is not { } fallback)
                return known[0];
            known.Add(fallback);
            return fallback;
        }
    }
}
