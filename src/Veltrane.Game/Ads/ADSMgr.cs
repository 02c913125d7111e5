namespace Veltrane.Game.Ads;

/// <summary>The game's one way to advertising: it turns a place in the game into an ad of the build's channel.</summary>
public sealed partial class ADSMgr : GameInst<ADSMgr>
{
    private static readonly AdPlacements EnginePlacements =
        new() { Reward = "rewardedVideo", Revive = "relive", Double = "double", Banner = "Banner" };

    private readonly AdSettings ids = BuildSettings.Current.Ads;

    /// <summary>The video-ad network's adapter in a build of its channel, taken on the main thread for the networks'.</summary>
    private VidADMgr? vid;

    private static ADTYPE Channel => GM_Order.Required.adType;

    /// <summary>Shows the ad of a place, if the channel has one ready. <c>VeltraneMgr.ShowAD</c> offers a video.</summary>
    public void ShowAd(ADType p)
    {
        Show(p switch
        {
            ADType._JinBi => ADType._rewardedVideo,
            ADType._zuanShi => ADType._relive,
            ADType._chouJiang => ADType._double,
            _ => p,
        });
        Record(p);
    }

    /// <summary>The same for the five basic places alone. The action runs at once, not when the ad ends.</summary>
    public void ShowReardAd(ADType p, Action? action = null)
    {
        Show(p);
        action?.Invoke();
        Record(p);
    }

    /// <summary>Whether a video can be shown now.</summary>
    public bool IsInitAd(ADType p) => Channel switch
    {
        ADTYPE.ENGINEADS => engineAds.IsReady(VideoId(EnginePlacements, p)),
        ADTYPE.MEDIATION => mediation.CanShow(VideoId(ids.Mediation, p)),
        ADTYPE.adYarq => IsYarqVideoPlay,
        ADTYPE.vid15 => VidADMgr.Inst.IsVideoPlay,
        _ => false,
    };

    public void CloseBanner()
    {
        if (Channel == ADTYPE.ENGINEADS)
            engineAds.HideBanner();
        else if (Channel == ADTYPE.MEDIATION)
            mediation.CloseBanner(ids.Mediation.Banner);
        else if (Channel == ADTYPE.adYarq)
            CloseYarqBanner();
    }

    /// <summary>Shows the garage's interstitial ("ChaPing"), which only the video-ad network has.</summary>
    public void ShowChaPingAD()
    {
        if (Channel == ADTYPE.vid15)
            VidADMgr.Inst.LoadNativeIntersititialAd();
    }

    /// <summary>Runs an action ten seconds from now.</summary>
    public void DelayTimeInit(Action action)
    {
        Log.Info("DelayTimeInit 10 start");
        this.After(10, () =>
        {
            Log.Info("DelayTimeInit 10 end");
            action();
        });
    }

    protected override void OnCreate()
    {
        FillRewardTables();
        if (Channel != ADTYPE.vid15)
            return;
        Log.Info("akew");
        vid = VidADMgr.Inst;
    }

    protected override void OnStart()
    {
        World.Current.KeepScreenAwake = true;
        switch (Channel)
        {
            case ADTYPE.ENGINEADS:
                InitEngineAds();
                break;
            case ADTYPE.MEDIATION:
                InitMediation();
                break;
            case ADTYPE.adYarq:
                InitYarqSDK();
                break;
            case ADTYPE.vid15:
                VidADMgr.Inst.LoadRewardAd();
                break;
        }
    }

    /// <summary>A network's id for one of the three videos; empty for any other place.</summary>
    private static string VideoId(AdPlacements network, ADType p) => p switch
    {
        ADType._rewardedVideo => network.Reward,
        ADType._relive => network.Revive,
        ADType._double => network.Double,
        _ => "",
    };

    private static void Record(ADType p) => AnalyticsLogger.Current.Event("play ad {0}".Format(p));

    private void Show(ADType p)
    {
        switch (Channel)
        {
            case ADTYPE.ENGINEADS:
                ShowEngineAd(p);
                break;
            case ADTYPE.MEDIATION:
                ShowMediationAd(p);
                break;
            case ADTYPE.adYarq:
                ShowYarqAd(p);
                break;
            case ADTYPE.vid15 when p != ADType._Banner:
                VidADMgr.Inst.ShowRewardAd(VideoId(ids.Vid, p) is [_, ..] code ? code : ids.Vid.Reward);
                break;
        }
    }
}
