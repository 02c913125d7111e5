using System.Text;

namespace Veltrane.Desktop.Fonts;

/// <summary>
/// How a character that no font has is drawn: a box with its number in hexadecimal, in two rows, so that a player sees
/// that something is there and can tell one such character from another.
/// </summary>
internal static class Unknown
{
    /// <summary>The room on each side of the box, as a share of the font size.</summary>
    public const float Margin = 0.06f;

    /// <summary>Where the box's bottom and top lie above the baseline, as shares of the font size.</summary>
    public const float Bottom = -0.06f, Top = 0.76f;

    /// <summary>The size of the digits, as a share of the font size.</summary>
    public const float DigitSize = 0.3f;

    private const float Column = 0.2f;

    /// <summary>How far the box moves the pen, as a share of the font size.</summary>
    public static float Advance(Rune character) => 2 * Margin + 0.14f + Columns(character) * Column;

    /// <summary>The two rows of the character's number: the first half of its digits, and the rest.</summary>
    public static (string Upper, string Lower) Rows(Rune character)
    {
        string digits = character.Value.ToString(character.Value > 0xFFFF ? "X6" : "X4");
        return (digits[..(digits.Length / 2)], digits[(digits.Length / 2)..]);
    }

    private static int Columns(Rune character) => character.Value > 0xFFFF ? 3 : 2;
}
