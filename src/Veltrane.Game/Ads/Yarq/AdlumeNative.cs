/*
 * Requests a native ad on construction and puts its view into the root layout once it loads, so no
 * show call is needed. The listener keeps the loaded view so that the close callback can take the
 * same one out. Both changes to the layout are posted to the UI thread, and the other callbacks
 * only log.
 */
using Veltrane.Services.Ads;
using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

/// <summary>A native ad of the Yarq network, which shows when it has loaded.</summary>
public sealed class AdlumeNative(string posId)
{
    /// <summary>The network chooses the size all the same.</summary>
    public AdlumeNative(string posId, int width, int height) : this(posId) { }

    public YarqNative nativeAd { get; } =
        new(AdlumeContext.GetInstance().GetActivity(), posId, null, new OnAeNativeAdListenerProxy());

    private sealed class OnAeNativeAdListenerProxy : YarqNative.IListener
    {
        private readonly AdlumeContext context = AdlumeContext.GetInstance();
        /// <summary>
        /// Stays null until a load delivers a view, and closing then removes nothing.
        /// </summary>
        private PhoneView? nativeAdView;

        public void onNativeAdLoaded(PhoneView? view)
        {
            Log.Info("-onNativeAdLoaded-");
            nativeAdView = view;
            if (view is not null)
                context.RunOnUIThread(() => context.GetRootLayout().AddView(view));
        }

        public void onNativeAdClosed()
        {
            Log.Info("-onNativeAdClosed-");
            // The posted action holds this local, so a later load cannot change which view it
            // removes.
            if (nativeAdView is { } view)
                context.RunOnUIThread(() => context.GetRootLayout().RemoveView(view));
        }

        public void onNativeAdError(string message) => Log.Info("-onNativeAdError-" + message);

        public void onNativeAdExposure() => Log.Info("-onNativeAdExposure-");

        public void onNativeAdClicked() => Log.Info("-onNativeAdClicked-");

        public void onVideoAdComplete() => Log.Info("-onVideoAdComplete-");
    }
}
