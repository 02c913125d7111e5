namespace Veltrane.Services.Ads;

/// <summary>One showing of one of the game's own ads.</summary>
/// <param name="format">Its shape.</param>
/// <param name="closed">Told, on the networks' thread, that it was closed, and whether it had run to its end.</param>
/// <param name="shown">Told, on the networks' thread, that it came on the screen; an ad that is dropped never does.</param>
public sealed class HouseAd(AdFormat format, Action<bool>? closed = null, Action? shown = null)
{
    public AdFormat Format => format;

    internal Action<bool>? Closed => closed;

    internal Action? Shown => shown;
}
