namespace Veltrane.Services.Ads;

/// <summary>One showing of one of the game's own ads.</summary>
/// <param name="format">Its shape.</param>
/// <param name="closed">Told, on the networks' thread, that it was closed, and whether it had run to its end.</param>
public sealed class HouseAd(AdFormat format, Action<bool>? closed = null)
{
    public AdFormat Format => format;

    internal Action<bool>? Closed => closed;
}
