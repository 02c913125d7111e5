using Veltrane.Services.Phone;

namespace Veltrane.Services.Ads;

/// <summary>A rewarded video of the Yarq network. It starts to load when it is made, and can be shown again and again.</summary>
public sealed class YarqVideo
{
    private readonly AdStage stage;
    private readonly IListener listener;
    private bool isLoaded;

    public YarqVideo(PhoneActivity activity, string posId, IListener listener)
    {
        (stage, this.listener) = (activity.Stage, listener);
        stage.Load(posId, Loaded, listener.onVideoAdFailed);
    }

    /// <summary>Hears of the video.</summary>
    public interface IListener
    {
        void onVideoAdLoaded();

        void onVideoAdShow();

        void onVideoAdFailed(string message);

        void onVideoAdClicked();

        void onVideoAdClosed();

        void onVideoAdComplete();
    }

    public void show() => stage.Lane.Post(() =>
    {
        if (!isLoaded)
            return;
        listener.onVideoAdShow();
        stage.Show(new HouseAd(AdFormat.Video, Closed));
    });

    private void Loaded()
    {
        isLoaded = true;
        listener.onVideoAdLoaded();
    }

    private void Closed(bool completed)
    {
        if (completed)
            listener.onVideoAdComplete();
        listener.onVideoAdClosed();
    }
}
