using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>A native ad of the Yarq network: a view that the game attaches itself. It starts to load when it is made.</summary>
public sealed class YarqNative
{
    public YarqNative(PhoneActivity activity, string posId, (int Width, int Height)? size, IListener listener)
    {
        Size = size;
        activity.Stage.Load(posId, Loaded, listener.onNativeAdError);

        void Loaded()
        {
            listener.onNativeAdLoaded(new PhoneView(activity, new HouseAd(AdFormat.Native, _ => listener.onNativeAdClosed())));
            listener.onNativeAdExposure();
        }
    }

    /// <summary>Hears of the ad.</summary>
    public interface IListener
    {
        void onNativeAdLoaded(PhoneView? view);

        void onNativeAdError(string message);

        void onNativeAdExposure();

        void onNativeAdClicked();

        void onNativeAdClosed();

        void onVideoAdComplete();
    }

    /// <summary>The size that was asked for, if any.</summary>
    public (int Width, int Height)? Size { get; }
}
