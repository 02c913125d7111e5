namespace Veltrane.Game.Ads;

/// <summary>Marks a button of the ad test scene; it has no behaviour.</summary>
public sealed class InterstitialClickHandler : Component;
