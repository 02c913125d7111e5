using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

/// <summary>
/// Hears of a Yarq video, on the network's thread: it sets flags and leaves the rest to the main thread. A video of the ad
/// manager's pays when it is closed, finished or not, for the position it was shown for.
/// </summary>
public sealed class OnAeVideoAdListenerProxy(AdlumeVideo video) : YarqVideo.IListener
{
    private readonly ADSMgr? ads = ADSMgr.Inst;

    public void onVideoAdLoaded()
    {
        ads?.IsYarqVideoPlay = true;
        ads?.YarqReload.Reset();
        Log.Info("-onVideoAdLoaded-");
    }

    public void onVideoAdFailed(string message)
    {
        Log.Info("-onVideoAdFailed-{0}:{1}".Format(video.posId, message));
        ads?.YarqReload.Retry(ads.PreLoadYarqVideo);
    }

    public void onVideoAdClosed()
    {
        Log.Info("Yarq-onVideoAdClosed-");
        if (video.PaysRewards)
            ads?.VideoClosed(video.posId);
    }

    public void onVideoAdShow() => Log.Info("-onVideoAdShow-");

    public void onVideoAdClicked() => Log.Info("-onVideoAdClicked-");

    public void onVideoAdComplete() => Log.Info("-onVideoAdComplete-");
}
