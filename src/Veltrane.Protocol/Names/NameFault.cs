namespace Veltrane.Protocol.Names;

/// <summary>Why a text cannot be a player's name, or another text that players read: it would not show as itself.</summary>
public enum NameFault
{
    /// <summary>Nothing is left of it once it is normalised and trimmed.</summary>
    Empty,

    /// <summary>Its normal form is longer than it may be.</summary>
    TooLong,

    /// <summary>It holds a character that does not show as itself: a control, a format or invisible character, a blank
    /// that is no space, a separator of lines or paragraphs, a stand-in for a lost character, a private-use, lone
    /// surrogate or unassigned code point, or a selector or joiner that is not part of how an emoji is drawn.</summary>
    Unseen,

    /// <summary>An accent or other combining mark sits on no letter or digit, or more of them are stacked on one than a
    /// script needs, so that they spill over what stands around them.</summary>
    StackedMarks,
}
