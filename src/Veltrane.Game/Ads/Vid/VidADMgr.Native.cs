/*
 * Requests interstitial, banner and splash ads from the shared loader and displays them through
 * one native ad manager. For the first two, a load empties the kept field, and its listener then
 * stores the first ad of the answer and calls the matching show method, which reads that field.
 * The splash takes a shorter path: its listener keeps no ad and calls the manager with the
 * activity alone.
 */
using Veltrane.Services.Ads;

namespace Veltrane.Game.Ads;

// The network's native ads, each shown as soon as it has loaded. The game uses the interstitial alone.
public sealed partial class VidADMgr
{
    private readonly VidNativeAdManager mNativeAdManager = new();
    private volatile HouseAd? mBannerAd, mIntersititialAd;

    public VidNativeAdManager GetNativeAdManager() => mNativeAdManager;

    public void LoadNativeIntersititialAd()
    {
        // Showing leaves the field filled, so a second load usually logs AlreadyLoaded here and
        // still goes ahead. Until the new ad arrives the field is null, and a show only logs
        // LoadFirst.
        Drop(mIntersititialAd);
        mIntersititialAd = null;
        adNative.LoadNative(
            new AdSlot(ids.Interstitial, 1080, 1080) { Format = AdFormat.Interstitial }, new NativeAdListener(this));
    }

    public void ShowNativeIntersititialAd() => Show(mIntersititialAd);

    public void LoadNativeNannerAd()
    {
        Drop(mBannerAd);
        DisBander();
        adNative.LoadNative(new AdSlot(ids.Banner, 690, 380) { Format = AdFormat.Banner }, new NativeBannerAdListener(this));
    }

    public void ShowNativeNannerAd() => Show(mBannerAd);

    /// <summary>Drops the kept banner.</summary>
    public void DisBander() => mBannerAd = null;

    public void LoadSplashAd() => adNative.LoadNative(
        new AdSlot(ids.Splash, 1080, 1920) { Format = AdFormat.Splash, IsHorizontal = true }, new SplashAdListener(this));

    public void ShowSplashad(HouseAd ad) => Show(ad);

    /// <summary>Starts the network's native side with the application's key.</summary>
    public void InitNativeSide()
    {
        Log.Info("GetVDInitStart 1");
        var manager = GetNativeAdManager();
        Log.Info("GetVDInitStart 2");
        Log.Guard(() => manager.Init(activity, ids.App));
        Log.Info("GetVDInitStart 3");
        Log.Info("GetVDInitEnd");
    }

    /// <summary>
    /// Only logs that an ad was still kept; clearing the field is left to the caller.
    /// </summary>
    private static void Drop(HouseAd? kept)
    {
        if (kept is not null)
            Log.Error(AlreadyLoaded);
    }

    private void Show(HouseAd? ad)
    {
        if (ad is null)
            Log.Error(LoadFirst);
        else
            mNativeAdManager.Show(activity, ad);
    }

    /// <summary>Keeps the first ad of an answer and shows it.</summary>
    private abstract class FirstAdListener(Action<HouseAd> keep, Action show) : VidAdLoader.IListener<IReadOnlyList<HouseAd>>
    {
        public void OnError(int code, string message) => Log.Error("OnNativeAdError: " + message);

        public void OnLoaded(IReadOnlyList<HouseAd> ads)
        {
            // Keeping must come before showing, because show reads the field. An empty answer
            // keeps nothing, yet show still runs: it finds the field as the load left it, normally
            // null, and logs LoadFirst.
            if (ads.Count > 0)
                keep(ads[0]);
            Log.Info("OnNativeAdLoad");
            show();
        }
    }

    private sealed class NativeAdListener(VidADMgr example)
        : FirstAdListener(ad => example.mIntersititialAd = ad, example.ShowNativeIntersititialAd);

    private sealed class NativeBannerAdListener(VidADMgr example)
        : FirstAdListener(ad => example.mBannerAd = ad, example.ShowNativeNannerAd);

    private sealed class SplashAdListener(VidADMgr example) : VidAdLoader.IListener<IReadOnlyList<HouseAd>>
    {
        public void OnError(int code, string message) => Log.Error("OnSplashError: " + message);

        public void OnLoaded(IReadOnlyList<HouseAd> ads)
        {
            Log.Info("SplashAd suck");
            example.mNativeAdManager.ShowSplash(example.activity);
        }
    }
}
