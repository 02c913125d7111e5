namespace Veltrane.Protocol.Names;

/// <summary>
/// The Greek and Cyrillic letters that are drawn as a Latin letter is (or as a digit), so that a name written with them
/// reads as the Latin one. Accents are not here: a text is taken apart first, so a look-alike with an accent folds too.
/// </summary>
internal static class LookAlikeLetters
{
    private static readonly Dictionary<int, char> Latin = new()
    {
        // Cyrillic capitals.
        [0x0405] = 'S', [0x0406] = 'I', [0x0408] = 'J', [0x0410] = 'A', [0x0412] = 'B', [0x0415] = 'E', [0x0417] = '3',
        [0x041A] = 'K', [0x041C] = 'M', [0x041D] = 'H', [0x041E] = 'O', [0x0420] = 'P', [0x0421] = 'C', [0x0422] = 'T',
        [0x0423] = 'Y', [0x0425] = 'X', [0x0474] = 'V', [0x04AE] = 'Y', [0x04BA] = 'H', [0x04C0] = 'I', [0x051A] = 'Q',
        [0x051C] = 'W',

        // Cyrillic small letters.
        [0x0430] = 'a', [0x0435] = 'e', [0x043E] = 'o', [0x0440] = 'p', [0x0441] = 'c', [0x0443] = 'y', [0x0445] = 'x',
        [0x0455] = 's', [0x0456] = 'i', [0x0458] = 'j', [0x0475] = 'v', [0x04AF] = 'y', [0x04BB] = 'h', [0x04CF] = 'l',
        [0x0501] = 'd', [0x051B] = 'q', [0x051D] = 'w',

        // Greek capitals.
        [0x037F] = 'J', [0x0391] = 'A', [0x0392] = 'B', [0x0395] = 'E', [0x0396] = 'Z', [0x0397] = 'H', [0x0399] = 'I',
        [0x039A] = 'K', [0x039C] = 'M', [0x039D] = 'N', [0x039F] = 'O', [0x03A1] = 'P', [0x03A4] = 'T', [0x03A5] = 'Y',
        [0x03A7] = 'X', [0x03F9] = 'C',

        // Greek small letters.
        [0x03BD] = 'v', [0x03BF] = 'o', [0x03C1] = 'p', [0x03C5] = 'u', [0x03F2] = 'c', [0x03F3] = 'j',
    };

    /// <summary>The Latin letter that a Greek or Cyrillic one is drawn as; null for any other character.</summary>
    public static char? LatinFor(int codePoint) => Latin.TryGetValue(codePoint, out char latin) ? latin : null;
}
