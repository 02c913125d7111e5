using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

/// <summary>A rewarded video of the Yarq network, which starts to load when it is made.</summary>
public sealed class AdlumeVideo
{
    /// <summary>The position that it was last asked for, which decides its reward.</summary>
    public volatile string posId;

    private readonly AdlumeContext context = AdlumeContext.GetInstance();
    private readonly YarqVideo videoAd;

    public AdlumeVideo(string posId, Action? action = null)
    {
        (this.posId, callBackAction) = (posId, action);
        videoAd = new YarqVideo(context.GetActivity(), posId, new OnAeVideoAdListenerProxy(this));
    }

    /// <summary>Kept for the caller; the bridge never runs it.</summary>
    public Action? callBackAction { get; private set; }

    /// <summary>Whether it is the ad manager's, whose videos pay; those of the ad test scene do not.</summary>
    internal bool PaysRewards { get; init; }

    public void show() => context.RunOnUIThread(videoAd.show);

    public void show(string id, Action? action = null)
    {
        (posId, callBackAction) = (id, action ?? callBackAction);
        show();
    }
}
