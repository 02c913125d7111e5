using Veltrane.Services.Phone;

namespace Veltrane.Game.Ads;

// Starting the Yarq network and showing its ads. Its listeners write the volatile fields from their own threads.
public sealed partial class ADSMgr
{
    private const int FramesOfDelay = 10;

    private static readonly string[] strs =
    [
        "INTERNET", "READ_PHONE_STATE", "READ_EXTERNAL_STORAGE", "WRITE_EXTERNAL_STORAGE", "ACCESS_WIFI_STATE",
        "ACCESS_NETWORK_STATE", "GET_TASKS", "REQUEST_INSTALL_PACKAGES", "WAKE_LOCK", "SYSTEM_ALERT_WINDOW", "CHANGE_WIFI_STATE",
        "CHANGE_NETWORK_STATE", "ACCESS_COARSE_LOCATION", "ACCESS_FINE_LOCATION", "SYSTEM_OVERLAY_WINDOW",
        "ACCESS_COARSE_UPDATES", "WRITE_SETTINGS", "BATTERY_STATS", "MOUNT_UNMOUNT_FILESYSTEMS",
    ];

    /// <summary>The banner's view that was attached last.</summary>
    public volatile PhoneView? curView;

    public volatile AdlumeVideo? m_Yarq_videoAD;

    public volatile bool IsYarqInit;

    /// <summary>Whether a video has ever loaded.</summary>
    public volatile bool IsYarqVideoPlay;

    private Routine? secondBanner;
    private volatile bool isBannerClosed;

    internal RetryDelay YarqReload { get; } = new();

    /// <summary>How often a failed start has been tried again.</summary>
    internal int YarqRestarts { get; set; }

    /// <summary>
    /// Whether the last word on the banner was to close it, so that one that loads late stays hidden. The phone's UI thread
    /// reads it.
    /// </summary>
    internal bool IsBannerClosed => isBannerClosed;

    public void InitYarqSDK()
    {
        ReqQuanXian();
        this.After(FramesOfDelay * Clock.Delta, () =>
        {
            if (IsYarqInit)
                return;
            AdlumeSDK.Init(ids.Yarq.App, new OnAeInitListenerProxy());
            Log.Info("AdlumeSDK.Init");
        });
    }

    public void PreLoadYarqVideo() => m_Yarq_videoAD = OwnVideo(ids.Yarq.Reward);

    /// <summary>Asks for the permissions ("QuanXian") that the network wants.</summary>
    private static void ReqQuanXian()
    {
        var activity = AdlumeContext.GetInstance().GetActivity();
        foreach (string permission in strs.Select(name => "android.permission." + name))
        {
            bool granted = activity.HasPermission(permission);
            Log.Info((granted ? "it has RequestUserPermission: " : "add RequestUserPermission: ") + permission);
            activity.RequestPermission(permission);
        }
    }

    private void ShowYarqAd(ADType p)
    {
        if (p == ADType._Banner)
        {
            isBannerClosed = false;
            LoadBanner();
            secondBanner = this.After(FramesOfDelay * Clock.Delta, LoadBanner);
        }
        else if (p == ADType._kaiPin)
        {
            var context = AdlumeContext.GetInstance();
            context.RunOnUIThread(() => _ = new AdlumeSplash(ids.Yarq.Splash, context));
        }
        else if (VideoId(ids.Yarq, p) is [_, ..] position)
        {
            m_Yarq_videoAD?.show(position);
            m_Yarq_videoAD ??= OwnVideo(position);
        }

        void LoadBanner() => new AdlumeBanner(ids.Yarq.Banner).loadBanner();
    }

    private static AdlumeVideo OwnVideo(string position) => new(position) { PaysRewards = true };

    private void CloseYarqBanner()
    {
        secondBanner?.Stop();
        isBannerClosed = true;
        AdlumeContext.GetInstance().RunOnUIThread(() => curView?.IsGone = true);
    }
}
