using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>A splash of the Yarq network, which shows in a container as soon as it has loaded.</summary>
public sealed class YarqSplash
{
    /// <summary>Hears of the splash.</summary>
    public interface IListener
    {
        void onSplashDismissed();

        void onSplashLoadFailed(string message);

        void onSplashClicked();
    }

    public void loadSplashAd(PhoneActivity activity, PhoneView container, string posId, IListener listener)
    {
        var view = new PhoneView(activity, new HouseAd(AdFormat.Splash, _ => listener.onSplashDismissed()));
        activity.Stage.Load(posId, () => activity.UiThread.Post(() => container.AddView(view)), listener.onSplashLoadFailed);
    }
}
