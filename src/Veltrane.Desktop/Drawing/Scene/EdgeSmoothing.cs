namespace Veltrane.Desktop.Drawing;

/// <summary>How the steps are taken out of slanting edges.</summary>
public enum EdgeSmoothing
{
    /// <summary>Four samples to a pixel. It looks best, and nearly doubles the work of a software renderer.</summary>
    Multisampled,

    /// <summary>One sample to a pixel, blurred afterwards along each edge.</summary>
    Filtered,
}
