/*
 * Asks the stage for one interstitial on construction, keeps it once loaded, and hands it back to
 * the stage on request.
 */
using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>An interstitial of the Yarq network. It starts to load when it is made.</summary>
public sealed class YarqInterstitial
{
    private readonly AdStage stage;
    /// <summary>
    /// Set and read only in work run on the stage's lane; stays null if the load fails.
    /// </summary>
    private HouseAd? loaded;

    public YarqInterstitial(PhoneActivity activity, string posId, IListener listener)
    {
        stage = activity.Stage;
        stage.Load(posId, Loaded, listener.onInterstitialLoadFailed);

        void Loaded()
        {
            loaded = new HouseAd(AdFormat.Interstitial, _ => listener.onInterstitialClosed());
            listener.onInterstitialLoaded();
        }
    }

    /// <summary>Hears of the interstitial.</summary>
    public interface IListener
    {
        void onInterstitialLoaded();

        void onInterstitialLoadFailed(string message);

        void onInterstitialClicked() { }

        void onInterstitialClosed();
    }

    public void show() => stage.Lane.Post(() =>
    {
        // Without a loaded ad the listener hears nothing; a repeat while this same ad is showing
        // is dropped by the stage.
        if (loaded is not null)
            stage.Show(loaded);
    });
}
