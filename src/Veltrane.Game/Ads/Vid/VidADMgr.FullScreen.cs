/*
 * Loads one full-screen video, keeps it in a field and shows it on request. The load's listener
 * fills the field, and showing empties it, so each show needs a load of its own. The interaction
 * callbacks only log: unlike the rewarded video's, they neither pay nor load a successor.
 */
using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

// The network's full-screen video, which pays nothing. The game does not use it.
public sealed partial class VidADMgr
{
    private volatile VidVideoAd? fullScreenVideoAd;

    public void LoadFullScreenVideoAd() =>
        adNative.LoadVideo(new AdSlot(ids.FullScreen, 1080, 1920) { IsHorizontal = true }, new FullScreenVideoAdListener(this));

    public void ShowFullScreenVideoAd()
    {
        // The pattern copies the field once, so a callback or DisposeAds changing it meanwhile
        // cannot turn the tested ad into null.
        if (fullScreenVideoAd is { } ad)
            ad.Show();
        else
            Log.Error(LoadFirst);
        fullScreenVideoAd = null;
    }

    private sealed class FullScreenVideoAdListener(VidADMgr example) : VidAdLoader.IListener<VidVideoAd>
    {
        public void OnError(int code, string message) => Log.Error("OnFullScreenError: " + message);

        public void OnLoaded(VidVideoAd ad)
        {
            Log.Info("OnFullScreenAdLoad");
            (ad.Interaction, ad.Download) = (new FullScreenAdInteractionListener(), new AppDownloadListener());
            // Stored last, so that no other thread can show the ad before its listeners are
            // attached.
            example.fullScreenVideoAd = ad;
        }

        public void OnCached() => Log.Info("OnFullScreenVideoCached");
    }

    private sealed class FullScreenAdInteractionListener : VidVideoAd.IInteractionListener
    {
        public void OnAdShow() => Log.Info("fullScreenVideoAd show");

        public void OnAdVideoBarClick() => Log.Info("fullScreenVideoAd bar click");

        public void OnAdClose() => Log.Info("fullScreenVideoAd close");

        public void OnVideoComplete() => Log.Info("fullScreenVideoAd complete");

        public void OnVideoError() => Log.Info("fullScreenVideoAd OnVideoError");

        public void OnSkippedVideo() => Log.Info("fullScreenVideoAd OnSkippedVideo");
    }
}
