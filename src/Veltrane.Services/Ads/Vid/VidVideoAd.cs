namespace Veltrane.Services.Ads;

/// <summary>A loaded video of the video-ad network, rewarded or not.</summary>
public sealed class VidVideoAd(AdStage stage, AdSlot slot)
{
    /// <summary>Hears how the showing goes, on the network's thread.</summary>
    public interface IInteractionListener
    {
        void OnAdShow();

        void OnAdVideoBarClick();

        void OnAdClose();

        void OnVideoComplete();

        void OnVideoError();

        void OnSkippedVideo() { }

        void OnRewardVerify(bool verified, int amount, string name) { }
    }

    /// <summary>Hears of the download of an advertised app. A house ad has none to offer.</summary>
    public interface IDownloadListener
    {
        void OnDownloadActive();

        void OnDownloadPaused();

        void OnDownloadFailed();

        void OnDownloadFinished();

        void OnInstalled();
    }

    public IInteractionListener? Interaction { get; set; }

    public IDownloadListener? Download { get; set; }

    public void Show()
    {
        stage.Lane.Post(() => Interaction?.OnAdShow());
        stage.Show(new HouseAd(AdFormat.Video, Closed));
    }

    private void Closed(bool completed)
    {
        if (completed)
            Interaction?.OnVideoComplete();
        else
            Interaction?.OnSkippedVideo();
        Interaction?.OnRewardVerify(completed, slot.Reward.Amount, slot.Reward.Name);
        Interaction?.OnAdClose();
    }
}
