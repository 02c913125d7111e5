using System.Text;

namespace Veltrane.Engine.Ui;

/// <summary>What laying out text needs to know of the fonts; provided by the host.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(Rune character, FontStyle style);

    /// <summary>How far an emoji sequence (<see cref="IUiPainter.DrawEmoji"/>) moves the pen, as a share of the font size.</summary>
    float Advance(string sequence);

    /// <summary>Whether any font at hand can draw the character.</summary>
    bool CanDraw(Rune character);
}
