/*
 * Starts and shows ads for the two channels whose SDKs are called directly. OnStart runs one of
 * the Init methods, according to the build's channel, and Show later routes each request to the
 * same network. Both callbacks carry a placement's id to ExeADEvent on the main thread, where it
 * is the key into the reward tables.
 */
using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

// The two networks that need no adapter: the engine's own, and the aggregation SDK. Both answer on their own thread.
public sealed partial class ADSMgr : EngineAdNetwork.IListener
{
    private const int MediationBannerHeight = 90;
    private const int MediationBannerInterval = 30;

    private readonly EngineAdNetwork engineAds = new(AdStage.Current);
    private readonly MediationSdk mediation = new(AdStage.Current);

    void EngineAdNetwork.IListener.OnAdFinish(string placementId, EngineAdNetwork.Result result)
    {
        // Any other result pays nothing. Garage or race is decided when the queued action runs,
        // not when the ad ended.
        if (result == EngineAdNetwork.Result.Finished)
            ThreadHelper.QueueOnMainThread(() => ExeADEvent(placementId));
    }

    private void InitEngineAds()
    {
        engineAds.Listener = this;
        string gameId = BuildSettings.Current.Platform == Platform.Apple ? ids.AppleGameId : ids.AndroidGameId;
        engineAds.Initialize(gameId, ids.TestMode);
    }

    private void ShowEngineAd(ADType p)
    {
        if (p == ADType._Banner)
            engineAds.ShowBanner(EnginePlacements.Banner);
        else if (IsInitAd(p))
            engineAds.Show(VideoId(EnginePlacements, p));
    }

    private void InitMediation()
    {
        // Read once and captured, so a later change of ScreenSize does not move the banner. At
        // 1280 by 720, the strip's y runs from 630 to 720.
        var screen = World.Current.ScreenSize;
        mediation.InitFinished += () =>
        {
            mediation.UserTag = ("medium", "CNY", 0, 0);
            (mediation.HasConsent, mediation.IsAgeRestricted) = (true, false);
            var strip = new Area(0, screen.Y - MediationBannerHeight, screen.X, screen.Y);
            mediation.Banner = (ids.Mediation.Banner, strip, MediationBannerInterval);
            mediation.PreloadAds();
        };
        mediation.AdShown += (scene, _) => ThreadHelper.QueueOnMainThread(() => ExeADEvent(scene));
        mediation.Init(ids.Mediation.App);
    }

    private void ShowMediationAd(ADType p)
    {
        string scene = p == ADType._Banner ? ids.Mediation.Banner : VideoId(ids.Mediation, p);
        if (mediation.CanShow(scene))
            mediation.Show(scene);
    }
}
