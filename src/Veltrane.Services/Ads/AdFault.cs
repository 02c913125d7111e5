namespace Veltrane.Services.Ads;

/// <summary>What a test can make go wrong with the ad networks.</summary>
public enum AdFault
{
    None,
    FailToStart,
    FailToLoad,

    /// <summary>Every video is closed as soon as it opens.</summary>
    Skip,
}
