using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>One character of a text and where it stands. Lengths are shares of the font size.</summary>
internal struct Glyph
{
    public Rune Character;

    /// <summary>Whether the character is drawn as an emoji, in its own colours (<see cref="Presentation.IsEmoji"/>).</summary>
    public bool IsEmoji;

    /// <summary>Whether the character takes no room and draws nothing (<see cref="Presentation.IsInvisible"/>).</summary>
    public bool IsInvisible;

    /// <summary>
    /// The emoji of several characters that starts here and is drawn as one picture, or null; the rest of its characters
    /// are invisible (<see cref="Presentation.SequenceLength"/>).
    /// </summary>
    public string? Sequence;

    public Rgba? Color;
    public float Advance;
    public float X;
    public int Line;
}
