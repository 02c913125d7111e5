namespace Veltrane.Protocol.Names;

/// <summary>Why a text cannot be a player's name.</summary>
public enum NameFault
{
    /// <summary>Nothing is left of it once it is normalised and trimmed.</summary>
    Empty,

    /// <summary>Its normal form is longer than a name may be.</summary>
    TooLong,

    /// <summary>It holds a character that does not show as itself: a control, a format or invisible character, a blank
    /// that is no space, a separator of lines or paragraphs, a stand-in for a lost character, or a private-use, lone
    /// surrogate or unassigned code point.</summary>
    Unseen,

    /// <summary>It has no letter or digit, so it shows as marks, symbols or punctuation alone.</summary>
    NoLetter,

    /// <summary>An accent or other combining mark sits on no letter or digit, or more of them are stacked on one than a
    /// script needs, so that they spill over what stands around them.</summary>
    StackedMarks,
}
