namespace Veltrane.Engine.Ui;

/// <summary>The cuts of the game's typeface.</summary>
public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>Heavy and slanted, with digits of equal width, for speeds, scores and titles.</summary>
    Racing,
}
