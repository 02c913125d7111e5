using System.Globalization;
using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>How a character of a text is drawn: as nothing, as an emoji in its own colours, or as a letter of the text.</summary>
internal static class Presentation
{
    private const int TextSelector = 0xFE0E;
    private const int EmojiSelector = 0xFE0F;

    /// <summary>
    /// Whether a character only tells how others are drawn (a selector, a joiner, a tag) or is a control or format
    /// character, so that it takes no room and draws nothing, where a font would draw a box.
    /// </summary>
    public static bool IsInvisible(Rune character) =>
        character.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF)
        || (Rune.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control && character.Value != '\n');

    /// <summary>
    /// Whether a character is drawn as an emoji: when the emoji selector follows it, or when it is a pictograph that is an
    /// emoji by default and the text selector does not follow it. A letter of the plain alphabet never is.
    /// </summary>
    public static bool IsEmoji(Rune character, Rune? next) => character.Value >= 0x80 && next?.Value switch
    {
        EmojiSelector => true,
        TextSelector => false,
        _ => IsEmojiByDefault(character.Value),
    };

    /// <summary>
    /// How many characters from the first make one emoji that is drawn as one picture: a pictograph with its selector, skin
    /// tone and tags, and the pictographs that joiners join to it; a pair of regional indicators (a flag); a digit, the
    /// number sign or the asterisk in a keycap. One where they make none.
    /// </summary>
    public static int SequenceLength(ReadOnlySpan<Glyph> glyphs)
    {
        int first = At(glyphs, 0);
        if (first is (>= '0' and <= '9') or '#' or '*')
        {
            int selected = At(glyphs, 1) == EmojiSelector ? 2 : 1;
            return At(glyphs, selected) == KeycapMark ? selected + 1 : 1;
        }
        if (IsRegionalIndicator(first))
            return IsRegionalIndicator(At(glyphs, 1)) ? 2 : 1;
        if (!IsEmoji(glyphs[0].Character, glyphs.Length > 1 ? glyphs[1].Character : null))
            return 1;

        int end = 1;
        while (true)
        {
            if (At(glyphs, end) is EmojiSelector or TextSelector)
                end++;
            if (At(glyphs, end) is >= 0x1F3FB and <= 0x1F3FF)
                end++;
            while (At(glyphs, end) is >= 0xE0020 and <= 0xE007F)
                end++;
            if (At(glyphs, end) != Joiner || !IsPictograph(At(glyphs, end + 1)))
                return end;
            end += 2;
        }
    }

    private const int Joiner = 0x200D;
    private const int KeycapMark = 0x20E3;

    /// <summary>The character at a place, or 0 past the end.</summary>
    private static int At(ReadOnlySpan<Glyph> glyphs, int index) => index < glyphs.Length ? glyphs[index].Character.Value : 0;

    private static bool IsRegionalIndicator(int codePoint) => codePoint is >= 0x1F1E6 and <= 0x1F1FF;

    private static bool IsPictograph(int codePoint) =>
        codePoint >= 0x80 && (IsEmojiByDefault(codePoint) || Rune.GetUnicodeCategory(new Rune(codePoint)) == UnicodeCategory.OtherSymbol);

    // The pictographs of the planes of emoji, and those of the older symbol blocks that are drawn as emoji without a
    // selector.
    private static bool IsEmojiByDefault(int codePoint) =>
        codePoint is (>= 0x1F000 and <= 0x1FAFF)
            or 0x231A or 0x231B or (>= 0x23E9 and <= 0x23EC) or 0x23F0 or 0x23F3 or 0x25FD or 0x25FE or 0x2614 or 0x2615
            or (>= 0x2648 and <= 0x2653) or 0x267F or 0x2693 or 0x26A1 or 0x26AA or 0x26AB or 0x26BD or 0x26BE or 0x26C4
            or 0x26C5 or 0x26CE or 0x26D4 or 0x26EA or 0x26F2 or 0x26F3 or 0x26F5 or 0x26FA or 0x26FD or 0x2705 or 0x270A
            or 0x270B or 0x2728 or 0x274C or 0x274E or (>= 0x2753 and <= 0x2755) or 0x2757 or (>= 0x2795 and <= 0x2797)
            or 0x27B0 or 0x27BF or 0x2B1B or 0x2B1C or 0x2B50 or 0x2B55;
}
