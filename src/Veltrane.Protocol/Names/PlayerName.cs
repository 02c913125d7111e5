using System.Globalization;
using System.Text;

namespace Veltrane.Protocol.Names;

/// <summary>
/// The one rule for a player's name, in the rankings and in rooms: a name is stored and compared in its normal form, so that
/// two names which look the same are the same name, and a name that hides characters, or shows nothing, is none.
/// </summary>
/// <remarks>
/// The normal form comes from the runtime's normalisation, which works only where the process has the system's Unicode
/// library; <see cref="CanNormalise"/> says whether it does, and the server starts only where it does. The checks on
/// characters use the runtime's own tables, which need no library, so the game can screen a typed name anywhere.
/// </remarks>
public static class PlayerName
{
    /// <summary>The longest name, in UTF-16 units of its normal form.</summary>
    public const int MaxLength = 20;

    /// <summary>The most combining marks on one letter: enough for the accents and vowel signs of every script.</summary>
    public const int MaxMarksOnALetter = 4;

    /// <summary>Whether this process can bring names to their normal form: false where globalisation is invariant.</summary>
    public static bool CanNormalise { get; } = "\uFF41".Normalize(NormalizationForm.FormKC) == "a";

    /// <summary>Stops what decides on names, such as a server, where they cannot be brought to their normal form.</summary>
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

    /// <summary>Gives the normal form of a typed name: compatibility characters composed as they look, and trimmed.</summary>
    /// <returns>Null when the text can be a name, otherwise why not.</returns>
    public static NameFault? Read(string typed, out string name)
    {
        name = Normalised(typed).Trim();
        return Check(name);
    }

    /// <summary>The normal form of a name that may also be empty, as a player's who has chosen none; null if it is refused.</summary>
    public static string? ReadOrNone(string typed) => Read(typed, out string name) switch
    {
        null => name,
        NameFault.Empty => "",
        _ => null,
    };

    /// <summary>
    /// Tells what a text lacks as a name without normalising it, with the runtime's character tables alone. On a name as it
    /// was typed it finds what no normal form mends (hidden characters, an empty name) before the server is asked.
    /// </summary>
    public static NameFault? Check(string name)
    {
        if (name.Length == 0)
            return NameFault.Empty;
        if (name.Length > MaxLength)
            return NameFault.TooLong;
        bool hasLetter = false;
        int marks = 0;
        bool marksHaveBase = false;
        NameFault? stacked = null;
        foreach (var character in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(character);
            if (IsUnseen(character.Value, category))
                return NameFault.Unseen;
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark)
            {
                if (!marksHaveBase || ++marks > MaxMarksOnALetter)
                    stacked = NameFault.StackedMarks;
                continue;
            }
            bool isLetter = Rune.IsLetterOrDigit(character);
            (hasLetter, marksHaveBase, marks) = (hasLetter || isLetter, isLetter, 0);
        }
        return hasLetter ? stacked : NameFault.NoLetter;
    }

    /// <summary>The braille pattern of no dots, which draws as a blank that trimming leaves.</summary>
    private const int BrailleBlank = 0x2800;

    /// <summary>Marks where an object was in a text, and draws as nothing or as a box.</summary>
    private const int ObjectStandIn = 0xFFFC;

    /// <summary>Stands for a character that was lost on the way, so a name holding it is not what was typed.</summary>
    private const int LostCharacter = 0xFFFD;

    private static string Normalised(string typed)
    {
        try
        {
            return typed.Normalize(NormalizationForm.FormKC);
        }
        catch (ArgumentException)
        {
            // A lone surrogate cannot be normalised; the check refuses it as it stands.
            return typed;
        }
    }

    // Besides the categories that never show, the characters that the Unicode standard marks as ignorable by default but
    // files under letters or marks (fillers, joiners and variation selectors), and those that stand for nothing or a blank.
    private static bool IsUnseen(int codePoint, UnicodeCategory category) =>
        category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse or UnicodeCategory.Surrogate
            or UnicodeCategory.OtherNotAssigned
        || codePoint is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xE0100 and <= 0xE01EF)
            or BrailleBlank or ObjectStandIn or LostCharacter;
}
