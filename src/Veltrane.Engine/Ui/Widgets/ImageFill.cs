namespace Veltrane.Engine.Ui;

/// <summary>How an <see cref="Image"/> shows its fill amount.</summary>
public enum ImageFill
{
    Whole,

    /// <summary>From the left, as a bar.</summary>
    Horizontal,

    /// <summary>Clockwise from the top, as a ring.</summary>
    Radial,
}
