using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>The colour tags of a <see cref="Text"/>: <c>&lt;color=#FF0000&gt;red&lt;/color&gt;</c>.</summary>
public static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";
    private const char Joiner = '\u2060';

    /// <summary>Makes a text that a player typed safe to put among tags: it is shown as it stands.</summary>
    public static string Literal(string text) => text.Replace("<", "<" + Joiner, StringComparison.Ordinal);

    /// <summary>Appends the characters that a text shows, each with the colour that its tags give it.</summary>
    internal static void Read(ReadOnlySpan<char> text, bool withTags, List<Glyph> glyphs)
    {
        Span<Rgba?> colors = stackalloc Rgba?[8];
        colors.Clear();
        int depth = 0;
        while (!text.IsEmpty)
        {
            int length;
            if (withTags && text.StartsWith(Open) && text.IndexOf('>') is > 0 and var end)
            {
                depth = Math.Min(depth + 1, colors.Length - 1);
                (colors[depth], length) = (Rgba.Parse(text[Open.Length..end]), end + 1);
            }
            else if (withTags && text.StartsWith(Close))
            {
                (depth, length) = (Math.Max(depth - 1, 0), Close.Length);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                if (character.Value is not ('\r' or Joiner))
                    glyphs.Add(new Glyph { Character = character, Color = colors[depth] });
            }
            text = text[length..];
        }
    }
}
