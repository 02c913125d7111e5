/*
 * Turns a string into measured glyphs and breaks them into lines for Text to fit and paint. Read
 * must come first: it fills the glyph list, merges emoji sequences, sets each advance and finishes
 * with an unbounded Wrap. Wrap can then run again for any width without measuring anew, which is
 * how Text tries smaller sizes; each run overwrites the glyphs' X and Line and the line widths, so
 * these reflect the latest width only.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>A text broken into lines. Lengths are shares of the font size, so one reading serves every size.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.25f;

    /// <summary>How far a line's baseline lies below its top.</summary>
    public const float Ascent = 0.99f;

    private const string NeverBeginALine = "，。！？、；：）」』…";
    private readonly List<Glyph> glyphs = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public IReadOnlyList<float> LineWidths => lineWidths;

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    public void Read(string text, bool withTags, FontStyle style)
    {
        var fonts = World.Current.Require<IFontMetrics>();
        glyphs.Clear();
        Markup.Read(text, withTags, glyphs);
        // Taken only after the markup is read, since a span over a list must not be used once the
        // list grows.
        var all = CollectionsMarshal.AsSpan(glyphs);
        for (int i = 0; i < all.Length; i++)
        {
            ref var glyph = ref all[i];
            // Keeps a flag already set, because a sequence found earlier in this loop hides its
            // later parts ahead of time.
            glyph.IsInvisible = glyph.IsInvisible || Presentation.IsInvisible(glyph.Character);
            glyph.IsEmoji = !glyph.IsInvisible
                && Presentation.IsEmoji(glyph.Character, i + 1 < all.Length ? all[i + 1].Character : null);
            if (!glyph.IsInvisible && Presentation.SequenceLength(all[i..]) is > 1 and int length)
            {
                glyph.Sequence = string.Concat(all.Slice(i, length).ToArray().Select(part => part.Character.ToString()));
                glyph.IsEmoji = true;
                foreach (ref var part in all.Slice(i + 1, length - 1))
                    part.IsInvisible = true;
            }
            // The first glyph of a sequence carries the whole picture's advance and its hidden
            // parts add 0.
            glyph.Advance = glyph.Character.Value == '\n' || glyph.IsInvisible ? 0
                : glyph.Sequence is { } sequence ? fonts.Advance(sequence)
                : fonts.Advance(glyph.Character, glyph.IsEmoji ? FontStyle.Emoji : style);
        }
        NaturalWidth = Wrap(float.PositiveInfinity).X;
    }

    /// <summary>Breaks the lines to a width, between words where it can, and answers the size that the text then has.</summary>
    public Vector2 Wrap(float width)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        lineWidths.Clear();
        float widest = 0;
        for (int start = 0; start < all.Length;)
        {
            int end = EndOfLine(all, start, width);
            float x = 0, inked = 0;
            foreach (ref var glyph in all[start..end])
            {
                (glyph.X, glyph.Line) = (x, lineWidths.Count);
                x += glyph.Advance;
                // Trailing spaces move x but not the inked width, so they don't shift aligned
                // text: "ab " with advances of 0.5 counts as 1, not 1.5.
                inked = Rune.IsWhiteSpace(glyph.Character) ? inked : x;
            }
            lineWidths.Add(inked);
            (widest, start) = (MathF.Max(widest, inked), end);
        }
        return new Vector2(widest, lineWidths.Count * LineHeight);
    }

    private static int EndOfLine(ReadOnlySpan<Glyph> all, int start, float width)
    {
        float x = 0;
        int lastBreak = 0;
        for (int i = start; i < all.Length; i++)
        {
            // The line feed stays on the line it ends, so a text's last line feed adds no empty
            // line.
            if (all[i].Character.Value == '\n')
                return i + 1;
            if (i > start && MayBreak(all[i - 1].Character, all[i].Character))
                lastBreak = i;
            x += all[i].Advance;
            // Spaces may hang past the width. A word wider than the line stays whole, and the line
            // ends at the first break after it.
            if (x > width && lastBreak > start && !Rune.IsWhiteSpace(all[i].Character))
                return lastBreak;
        }
        return all.Length;
    }

    // Chinese breaks between any two characters; Korean, like English, between words.
    private static bool MayBreak(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !NeverBeginALine.Contains((char)after.Value)
        && (Rune.IsWhiteSpace(before) || IsChinese(before) || IsChinese(after));

    /// <summary>
    /// Kana and full-width forms fall in these ranges too; Hangul syllables do not.
    /// </summary>
    private static bool IsChinese(Rune character) => character.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
