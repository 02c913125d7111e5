using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>One character of a text and where it stands. Lengths are shares of the font size.</summary>
internal struct Glyph
{
    public Rune Character;
    public Rgba? Color;
    public float Advance;
    public float X;
    public int Line;
}
