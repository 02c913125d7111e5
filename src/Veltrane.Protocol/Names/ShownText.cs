using System.Globalization;
using System.Text;

namespace Veltrane.Protocol.Names;

/// <summary>
/// The one rule for a text that a player sets for others to read (a name, a room's name, a text in a table sent to a
/// room): it shows as itself. Letters, digits, symbols, punctuation and emoji show; what hides characters or shows
/// nothing does not.
/// </summary>
/// <remarks>
/// The normal form comes from the runtime's normalisation, which works only where the process has the system's Unicode
/// library; <see cref="CanNormalise"/> says whether it does. The checks on characters use the runtime's own tables, which
/// need no library, so the game can screen a typed text anywhere.
/// </remarks>
public static class ShownText
{
    /// <summary>The most combining marks on one letter: enough for the accents and vowel signs of every script.</summary>
    public const int MaxMarksOnALetter = 4;

    /// <summary>Whether this process can bring texts to their normal form: false where globalisation is invariant.</summary>
    public static bool CanNormalise { get; } = "\uFF41".Normalize(NormalizationForm.FormKC) == "a";

    /// <summary>Gives the normal form of a typed text: compatibility characters composed as they look, and trimmed.</summary>
    /// <returns>Null when the text shows as itself within the length, otherwise why not.</returns>
    public static NameFault? Read(string typed, int maxLength, out string text)
    {
        text = Normalised(typed).Trim();
        return Check(text, maxLength);
    }

    /// <summary>
    /// Tells what keeps a text from showing as itself, without normalising it, with the runtime's character tables alone.
    /// </summary>
    /// <param name="text">The text, as it would be shown.</param>
    /// <param name="maxLength">The most UTF-16 units it may have.</param>
    public static NameFault? Check(string text, int maxLength)
    {
        if (text.Length == 0)
            return NameFault.Empty;
        if (text.Length > maxLength)
            return NameFault.TooLong;

        // The server checks every text of every table it passes on: the characters are read onto the stack, not the heap.
        var reader = new Reading();
        Span<Rune> runes = text.Length <= StackRunes ? stackalloc Rune[text.Length] : new Rune[text.Length];
        int count = 0;
        foreach (var rune in text.EnumerateRunes())
            runes[count++] = rune;
        runes = runes[..count];
        for (int at = 0; at < runes.Length; at++)
        {
            var (piece, takesMarks) = (Piece.Emoji, false);
            if (IsFlagOfTags(runes, at, out int tagged))
                at += tagged;
            else
                (piece, takesMarks) = (Classify(runes[at]), Rune.IsLetterOrDigit(runes[at]));
            if (reader.Take(piece, takesMarks) is { } fault)
                return fault;
        }
        return reader.End();
    }

    /// <summary>
    /// How a text reads to the eye: two texts with one look-alike have the same, across the normal forms of one script and
    /// across the Latin, Greek and Cyrillic letters that are drawn alike. The selectors and joiners that only change how
    /// emoji are drawn do not count, nor do characters that show nothing. For comparing only: the text shown stays as it
    /// was.
    /// </summary>
    public static string LookAlike(string text)
    {
        var folded = new StringBuilder(text.Length);
        foreach (var character in Normalised(text, NormalizationForm.FormKD).EnumerateRunes())
        {
            if (IsOnlyHowItIsDrawn(character))
                continue;
            if (LookAlikeLetters.LatinFor(character.Value) is { } latin)
                folded.Append(latin);
            else
                folded.Append(character.ToString());
        }
        return Normalised(folded.ToString(), NormalizationForm.FormC);
    }

    /// <summary>Stops what decides on texts, such as a server, where they cannot be brought to their normal form.</summary>
    /// <exception cref="InvalidOperationException">The process runs without the system's Unicode library.</exception>
    public static void RequireNormalisation()
    {
        if (!CanNormalise)
        {
            throw new InvalidOperationException(
                "players' names cannot be brought to their normal form, as this system has no ICU library. Install it "
                + "(libicu; on Debian 12 the package libicu72, on Debian 13 libicu76) and start again.");
        }
    }

    /// <summary>What one character is to the rule.</summary>
    private enum Piece
    {
        /// <summary>A letter or a digit, which takes accents and vowel signs.</summary>
        Letter,

        /// <summary>A digit, the number sign or the asterisk, which a keycap can enclose.</summary>
        KeycapBase,

        /// <summary>A symbol or punctuation, which an emoji selector can ask to be drawn in colour.</summary>
        Symbol,

        /// <summary>A pictograph, a skin tone or a regional indicator, which a joiner can join to the next.</summary>
        Emoji,

        /// <summary>The plain space.</summary>
        Space,

        /// <summary>A combining mark on the character before it.</summary>
        Mark,

        /// <summary>The enclosing keycap, on a digit, the number sign or the asterisk.</summary>
        Keycap,

        /// <summary>A selector of text or emoji drawing, right after what it selects for.</summary>
        Selector,

        /// <summary>The zero-width joiner between two emoji.</summary>
        Joiner,

        /// <summary>What does not show as itself.</summary>
        Unseen,
    }

    /// <summary>Walks a text a character at a time and finds the first fault.</summary>
    private struct Reading
    {
        private Piece? last;

        /// <summary>The character before the last selector: what the selector selected for.</summary>
        private Piece? selected;

        /// <summary>Whether the last character that was no mark is a letter or digit, which takes marks.</summary>
        private bool baseTakesMarks;

        private int marks;
        private NameFault? stacked;

        public NameFault? Take(Piece piece, bool takesMarks = false)
        {
            var before = last;
            last = piece;
            if (piece is not Piece.Mark)
                (baseTakesMarks, marks) = (takesMarks, 0);
            switch (piece)
            {
                case Piece.Unseen:
                    return NameFault.Unseen;
                case Piece.Selector:
                    selected = before;
                    return before is Piece.KeycapBase or Piece.Symbol or Piece.Emoji ? null : NameFault.Unseen;
                case Piece.Joiner:
                    return IsOrSelects(before, Piece.Emoji) ? null : NameFault.Unseen;
                case Piece.Keycap:
                    return IsOrSelects(before, Piece.KeycapBase) ? null : NameFault.StackedMarks;
                case Piece.Mark:
                    if (!baseTakesMarks || ++marks > MaxMarksOnALetter)
                        stacked ??= NameFault.StackedMarks;
                    return null;
                default:
                    // A joiner joins two emoji, so what follows it must be one.
                    return before is Piece.Joiner && piece is not Piece.Emoji ? NameFault.Unseen : null;
            }
        }

        public NameFault? End() => last is Piece.Joiner ? NameFault.Unseen : stacked;

        private bool IsOrSelects(Piece? before, Piece kind) =>
            before == kind || (before is Piece.Selector && selected == kind);
    }

    private const int Joiner = 0x200D;
    private const int TextSelector = 0xFE0E;
    private const int EmojiSelector = 0xFE0F;
    private const int KeycapMark = 0x20E3;

    /// <summary>The braille pattern of no dots, which draws as a blank that trimming leaves.</summary>
    private const int BrailleBlank = 0x2800;

    /// <summary>Marks where an object was in a text, and draws as nothing or as a box.</summary>
    private const int ObjectStandIn = 0xFFFC;

    /// <summary>Stands for a character that was lost on the way, so a text holding it is not what was typed.</summary>
    private const int LostCharacter = 0xFFFD;

    /// <summary>The waving black flag, which tags turn into the flag of a part of a country.</summary>
    private const int BlackFlag = 0x1F3F4;

    private const int CancelTag = 0xE007F;

    /// <summary>The longest text whose characters are read onto the stack.</summary>
    private const int StackRunes = 256;

    /// <summary>The flags of parts of countries that emoji fonts draw: England, Scotland and Wales.</summary>
    private static readonly string[] TaggedFlags = ["gbeng", "gbsct", "gbwls"];

    private static Piece Classify(Rune character)
    {
        int codePoint = character.Value;
        var category = Rune.GetUnicodeCategory(character);
        if (codePoint is TextSelector or EmojiSelector)
            return Piece.Selector;
        if (codePoint == Joiner)
            return Piece.Joiner;
        if (codePoint == KeycapMark)
            return Piece.Keycap;
        if (IsUnseen(codePoint, category))
            return Piece.Unseen;
        if (codePoint is (>= '0' and <= '9') or '#' or '*')
            return Piece.KeycapBase;
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark)
        {
            return Piece.Mark;
        }
        if (codePoint == ' ')
            return Piece.Space;
        if (category is UnicodeCategory.OtherSymbol || (category is UnicodeCategory.ModifierSymbol && codePoint > 0xFFFF))
            return Piece.Emoji;
        if (!Rune.IsLetterOrDigit(character))
            return Piece.Symbol;
        return Piece.Letter;
    }

    // Besides the categories that never show, the characters that the Unicode standard marks as ignorable by default but
    // files under letters or marks (fillers, joiners and variation selectors), those that stand for nothing or a blank,
    // and every blank but the plain space, which the normal form makes of the others that show.
    private static bool IsUnseen(int codePoint, UnicodeCategory category) =>
        category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate
            or UnicodeCategory.OtherNotAssigned
        || (category is UnicodeCategory.SpaceSeparator && codePoint != ' ')
        || codePoint is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xE0100 and <= 0xE01EF)
            or BrailleBlank or ObjectStandIn or LostCharacter;

    /// <summary>
    /// Whether a black flag at this place starts the tags of a flag that fonts draw; if so, how many tags follow it.
    /// Any other tags hide letters behind a plain flag.
    /// </summary>
    private static bool IsFlagOfTags(ReadOnlySpan<Rune> runes, int at, out int tagged)
    {
        tagged = 0;
        if (runes[at].Value != BlackFlag)
            return false;
        foreach (string flag in TaggedFlags)
        {
            int end = at + flag.Length + 1;
            if (end < runes.Length && runes[end].Value == CancelTag && IsTagged(runes.Slice(at + 1, flag.Length), flag))
            {
                tagged = flag.Length + 1;
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the runes are the tags of the letters of a flag's name, one for one.</summary>
    private static bool IsTagged(ReadOnlySpan<Rune> runes, string letters)
    {
        for (int at = 0; at < letters.Length; at++)
        {
            if (runes[at].Value != 0xE0000 + letters[at])
                return false;
        }
        return true;
    }

    // What does not show (so that a name an older rule let through reads as what it shows), and the joiner, which changes
    // only how emoji are drawn, as the selectors and the tags of a drawn flag do.
    private static bool IsOnlyHowItIsDrawn(Rune character) =>
        character.Value == Joiner || IsUnseen(character.Value, Rune.GetUnicodeCategory(character));

    private static string Normalised(string typed, NormalizationForm form = NormalizationForm.FormKC)
    {
        try
        {
            return typed.Normalize(form);
        }
        catch (ArgumentException)
        {
            // A lone surrogate cannot be normalised; the check refuses it as it stands.
            return typed;
        }
    }
}
