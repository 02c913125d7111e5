using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>A banner of the Yarq network: a view that the game attaches itself.</summary>
public sealed class YarqBanner
{
    /// <summary>Hears of the banner.</summary>
    public interface IListener
    {
        void onBannerLoaded(PhoneView view);

        void onBannerFailed();

        void onBannerFailed(string msg);

        void onBannerClicked() { }

        void onBannerClosed();
    }

    public void loadBanner(PhoneActivity activity, string posId, IListener listener) => activity.Stage.Load(
        posId,
        () => listener.onBannerLoaded(new PhoneView(activity, new HouseAd(AdFormat.Banner, _ => listener.onBannerClosed()))),
        listener.onBannerFailed);
}
