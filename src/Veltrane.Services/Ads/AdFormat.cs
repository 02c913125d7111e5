namespace Veltrane.Services.Ads;

/// <summary>The shapes that an ad can take.</summary>
public enum AdFormat
{
    Video,
    Interstitial,
    Splash,
    Banner,
    Native,
}
