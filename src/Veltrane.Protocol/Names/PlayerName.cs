using ICU4N;
using ICU4N.Globalization;
using ICU4N.Text;

namespace Veltrane.Protocol.Names;

/// <summary>
/// The one rule for a player's name, in the rankings and in rooms: a name is stored and compared in its normal form, so that
/// two names which look the same are the same name, and a name that hides characters is none.
/// </summary>
public static class PlayerName
{
    /// <summary>The longest name, in UTF-16 units of its normal form.</summary>
    public const int MaxLength = 20;

    // The runtime's own normalisation does nothing while globalisation is invariant, so a library's does the work.
    private static readonly Normalizer2 Compatibility = Normalizer2.NFKCInstance;

    /// <summary>Gives the normal form of a typed name: compatibility characters composed as they look, and trimmed.</summary>
    /// <returns>Null when the text can be a name, otherwise why not.</returns>
    public static NameFault? Read(string typed, out string name)
    {
        name = Compatibility.Normalize(typed).Trim();
        if (name.Length == 0)
            return NameFault.Empty;
        if (name.Length > MaxLength)
            return NameFault.TooLong;
        for (int place = 0; place < name.Length; place += char.IsSurrogatePair(name, place) ? 2 : 1)
        {
            if (IsUnseen(char.IsSurrogatePair(name, place) ? char.ConvertToUtf32(name, place) : name[place]))
                return NameFault.Unseen;
        }
        return null;
    }

    /// <summary>The normal form of a name that may also be empty, as a player's who has chosen none; null if it is refused.</summary>
    public static string? ReadOrNone(string typed) => Read(typed, out string name) switch
    {
        null => name,
        NameFault.Empty => "",
        _ => null,
    };

    private static bool IsUnseen(int codePoint) =>
        UChar.HasBinaryProperty(codePoint, UProperty.Default_Ignorable_Code_Point)
        || UChar.GetUnicodeCategory(codePoint) is UUnicodeCategory.Control or UUnicodeCategory.Format
            or UUnicodeCategory.LineSeparator or UUnicodeCategory.ParagraphSeparator or UUnicodeCategory.PrivateUse
            or UUnicodeCategory.Surrogate or UUnicodeCategory.OtherNotAssigned;
}
