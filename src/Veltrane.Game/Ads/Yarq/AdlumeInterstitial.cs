/*
 * Starts loading an interstitial while the object is being built and shows it on request, with a
 * listener that only logs.
 */
using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

/// <summary>An interstitial of the Yarq network, which starts to load when it is made.</summary>
public sealed class AdlumeInterstitial(string posId)
{
    private readonly YarqInterstitial interstitialAd =
        new(AdlumeContext.GetInstance().GetActivity(), posId, new OnAeInterstitialAdListenerProxy());

    /// <summary>
    /// Posts the call without checking whether the ad has loaded; the listener's log is the only
    /// trace of that.
    /// </summary>
    public void show() => AdlumeContext.GetInstance().RunOnUIThread(interstitialAd.show);

    private sealed class OnAeInterstitialAdListenerProxy : YarqInterstitial.IListener
    {
        public void onInterstitialLoaded() => Log.Info("interstitial loaded");

        public void onInterstitialLoadFailed(string message) => Log.Info("interstitial failed: " + message);

        public void onInterstitialClosed() => Log.Info("close interstitial");
    }
}
