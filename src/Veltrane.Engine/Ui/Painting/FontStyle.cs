namespace Veltrane.Engine.Ui;

/// <summary>The cuts of the game's typeface, and the emoji that a text may hold.</summary>
public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>Heavy and slanted, with digits of equal width, for speeds, scores and titles.</summary>
    Racing,

    /// <summary>A pictograph drawn in its own colours, from the emoji font, whatever the cut of the text around it.</summary>
    Emoji,
}
