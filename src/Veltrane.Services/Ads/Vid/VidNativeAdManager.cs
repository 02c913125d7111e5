using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>Shows the native ads of the video-ad network on an activity.</summary>
public sealed class VidNativeAdManager
{
    /// <summary>Starts the network's native side, which its other operations do not wait for.</summary>
    public void Init(PhoneActivity activity, string appKey) => activity.Stage.Load(appKey, () => { }, Engine.Log.Error);

    /// <summary>Shows a loaded banner, interstitial or splash.</summary>
    public void Show(PhoneActivity activity, HouseAd ad) => activity.UiThread.Post(() => activity.Stage.Show(ad));

    /// <summary>Shows a splash of the network's own choice.</summary>
    public void ShowSplash(PhoneActivity activity) => Show(activity, new HouseAd(AdFormat.Splash));
}
