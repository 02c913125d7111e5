using Veltrane.Services.Ads;
using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

/// <summary>The adapter of the video-ad network. It keeps one rewarded video loaded, which serves all three placements.</summary>
public sealed partial class VidADMgr : DataInst<VidADMgr>
{
    private const string AlreadyLoaded = "广告已经加载";
    private const string LoadFirst = "请先加载广告";

    /// <summary>The placement that a video was last asked for, which decides its reward.</summary>
    public volatile string RewardTypeStr = "";

    private readonly AdPlacements ids = BuildSettings.Current.Ads.Vid;
    private readonly PhoneActivity activity = PhoneActivity.Current;
    private readonly RetryDelay reload = new();
    private volatile VidVideoAd? rewardAd;
    private volatile bool isVideoPlay;

    /// <summary>The ad manager that asked for the video, which hears of its end; taken on the main thread.</summary>
    private volatile ADSMgr? shownFor;

    /// <summary>Whether a rewarded video is loaded. Clearing it drops the video and loads the next. Main thread only.</summary>
    public bool IsVideoPlay
    {
        get => isVideoPlay;
        set
        {
            isVideoPlay = value;
            if (value || GM_Order.Required.adType != ADTYPE.vid15)
                return;
            rewardAd = null;
            LoadRewardAd();
        }
    }

    private VidAdLoader adNative => field ??= GetVDInit();

    public void LoadRewardAd()
    {
        if (rewardAd is not null)
        {
            Log.Error(AlreadyLoaded);
            return;
        }
        // Which id is loaded changes nothing for the player, and this may be the network's thread: so not the rules' generator.
        string code = Random.Shared.GetItems([ids.Reward, ids.Revive, ids.Double], 1)[0];
        var slot = new AdSlot(code, 1080, 1920)
        {
            Reward = ("金币", 3),
            UserId = "user123",
            MediaExtra = "media_extra",
            IsHorizontal = true,
        };
        adNative.LoadVideo(slot, new RewardVideoAdListener(this));
    }

    public void ShowRewardAd(string code)
    {
        RewardTypeStr = code;
        shownFor = ADSMgr.Inst;
        if (rewardAd is { } ad)
            ad.Show();
        else
            Log.Error(LoadFirst);
    }

    public PhoneActivity GetActivity() => activity;

    public void RunOnUIThread(Action runnable) => activity.UiThread.Post(runnable);

    /// <summary>Drops every ad that is kept.</summary>
    public void DisposeAds() => (rewardAd, fullScreenVideoAd, mBannerAd, mIntersititialAd) = (null, null, null, null);

    private VidAdLoader GetVDInit()
    {
        Log.Info("GetVDInitStart");
        activity.RequestPermission("android.permission.READ_PHONE_STATE");
        Log.Info("add RequestUserPermission2: READ_PHONE_STATE");
        return new VidAdLoader(activity.Stage);
    }

    private sealed class RewardVideoAdListener(VidADMgr example) : VidAdLoader.IListener<VidVideoAd>
    {
        public void OnError(int code, string message)
        {
            Log.Error("OnRewardError: " + message);
            example.isVideoPlay = false;
            example.reload.Retry(() => example.IsVideoPlay = false);
        }

        public void OnLoaded(VidVideoAd ad)
        {
            Log.Info("OnRewardVideoAdLoad");
            (ad.Interaction, ad.Download) = (new RewardAdInteractionListener(example), new AppDownloadListener());
            (example.rewardAd, example.isVideoPlay) = (ad, true);
            example.reload.Reset();
        }

        public void OnCached() => Log.Info("OnRewardVideoCached");
    }

    private sealed class RewardAdInteractionListener(VidADMgr example) : VidVideoAd.IInteractionListener
    {
        public void OnAdShow() => Log.Info("rewardVideoAd show");

        public void OnAdVideoBarClick() => Log.Info("rewardVideoAd bar click");

        public void OnVideoComplete() => Log.Info("rewardVideoAd complete");

        public void OnVideoError() => Log.Error("rewardVideoAd error");

        public void OnRewardVerify(bool verified, int amount, string name) =>
            Log.Info($"verify:{verified} amount:{amount} name:{name}");

        // Closing pays, whether or not the video ran to its end. Here, on the network's thread, the placement is taken and
        // the flag cleared; the payment and the next load are the main thread's.
        public void OnAdClose()
        {
            Log.Info("rewardVideoAd close");
            example.shownFor?.IsVideoAdComplete = true;
            example.isVideoPlay = false;
            ThreadHelper.QueueOnMainThread(() => example.IsVideoPlay = false);
        }
    }

    private sealed class AppDownloadListener : VidVideoAd.IDownloadListener
    {
        public void OnDownloadActive() => Log.Info("下载中，点击下载区域暂停");

        public void OnDownloadPaused() => Log.Info("下载暂停，点击下载区域继续");

        public void OnDownloadFailed() => Log.Error("下载失败，点击下载区域重新下载");

        public void OnDownloadFinished() => Log.Info("下载完成，点击下载区域重新下载");

        public void OnInstalled() => Log.Info("安装完成，点击下载区域打开");
    }
}
