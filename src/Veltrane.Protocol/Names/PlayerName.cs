namespace Veltrane.Protocol.Names;

/// <summary>
/// A player's name, in the rankings and in rooms: a text that shows as itself (<see cref="ShownText"/>), stored in its
/// normal form and no longer than a name may be, so that two names which look the same are the same name, and a name that
/// hides characters, or shows nothing, is none.
/// </summary>
public static class PlayerName
{
    /// <summary>The longest name, in UTF-16 units of its normal form.</summary>
    public const int MaxLength = 20;

    /// <summary>The most combining marks on one letter: enough for the accents and vowel signs of every script.</summary>
    public const int MaxMarksOnALetter = ShownText.MaxMarksOnALetter;

    /// <summary>Whether this process can bring names to their normal form: false where globalisation is invariant.</summary>
    public static bool CanNormalise => ShownText.CanNormalise;

    /// <summary>Stops what decides on names, such as a server, where they cannot be brought to their normal form.</summary>
    /// <exception cref="InvalidOperationException">The process runs without the system's Unicode library.</exception>
    public static void RequireNormalisation() => ShownText.RequireNormalisation();

    /// <summary>Gives the normal form of a typed name: compatibility characters composed as they look, and trimmed.</summary>
    /// <returns>Null when the text can be a name, otherwise why not.</returns>
    public static NameFault? Read(string typed, out string name) => ShownText.Read(typed, MaxLength, out name);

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
    public static NameFault? Check(string name) => ShownText.Check(name, MaxLength);

    /// <summary>What a name reads as, which no two players' names may share (<see cref="ShownText.LookAlike"/>).</summary>
    public static string LookAlike(string name) => ShownText.LookAlike(name);
}
