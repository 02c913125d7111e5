using System.Text;
using Veltrane.Engine.Rendering;

namespace Veltrane.Engine.Ui;

/// <summary>Draws the interface, back to front; provided by the host.</summary>
public interface IUiPainter
{
    /// <summary>Keeps what follows within these pixels.</summary>
    void Clip(Area pixels);

    /// <summary>Draws quads, four corners each in order round the edge; a triangle repeats its last corner.</summary>
    /// <param name="texture">The picture, or null for plain colour.</param>
    /// <param name="sharpAt">
    /// The size in pixels at which the whole picture is shown, so that a vector picture can be made sharp.
    /// </param>
    /// <param name="corners">The corners.</param>
    void DrawQuads(Texture? texture, Vector2 sharpAt, ReadOnlySpan<UiVertex> corners);

    /// <summary>Draws one character.</summary>
    /// <param name="character">The character.</param>
    /// <param name="style">Its cut.</param>
    /// <param name="pixelSize">The font size in pixels.</param>
    /// <param name="placement">Takes the glyph's own pixels (origin at the pen on the baseline, y up) to the screen's.</param>
    /// <param name="color">Its colour.</param>
    void DrawGlyph(Rune character, FontStyle style, int pixelSize, in Matrix3x2 placement, Rgba color);

    /// <summary>
    /// Draws an emoji of several characters as the one picture that they make together, such as a family joined by
    /// joiners, a flag of two letters or a hand of a skin tone.
    /// </summary>
    /// <param name="sequence">The characters.</param>
    /// <param name="pixelSize">The font size in pixels.</param>
    /// <param name="placement">Takes the picture's own pixels (origin at the pen on the baseline, y up) to the screen's.</param>
    /// <param name="color">What its own colours are multiplied by.</param>
    void DrawEmoji(string sequence, int pixelSize, in Matrix3x2 placement, Rgba color);
}
