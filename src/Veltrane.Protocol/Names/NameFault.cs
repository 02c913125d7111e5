namespace Veltrane.Protocol.Names;

/// <summary>Why a text cannot be a player's name.</summary>
public enum NameFault
{
    /// <summary>Nothing is left of it once it is normalised and trimmed.</summary>
    Empty,

    /// <summary>Its normal form is longer than a name may be.</summary>
    TooLong,

    /// <summary>It holds a character that does not show as itself: a control, a format or invisible character, a separator
    /// of lines or paragraphs, or a private-use, lone surrogate or unassigned code point.</summary>
    Unseen,
}
