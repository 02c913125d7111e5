namespace Veltrane.Game.Ads;

/// <summary>The ad test scene: a button for each kind of Yarq ad, without rewards. The game never loads it.</summary>
public sealed class Main : Component
{
    private readonly AdPlacements ids = BuildSettings.Current.Ads.Yarq;

    public Button? bannerButton, interstitialButton, splashButton, videoAdButton, nativeAdButton;

    /// <summary>The last ads that were made.</summary>
    public AdlumeBanner? Banner { get; private set; }

    /// <inheritdoc cref="Banner"/>
    public AdlumeInterstitial? Interstitial { get; private set; }

    /// <inheritdoc cref="Banner"/>
    public AdlumeVideo? Video { get; private set; }

    /// <summary>Makes an interstitial without showing it.</summary>
    public AdlumeInterstitial initAD() => Interstitial = new AdlumeInterstitial(ids.Interstitial);

    protected override void OnStart()
    {
        Log.Info("start main");
        AdlumeSDK.Init(ids.App, new OnAeInitListenerProxy());
        initComponents(AdlumeContext.GetInstance());
    }

    private void initComponents(AdlumeContext context)
    {
        bannerButton = Bind("BannerButton", () =>
        {
            Log.Info("点击banner广告");
            (Banner = new AdlumeBanner(ids.Banner)).loadBanner();
        });
        interstitialButton = Bind("InterstitialButton", () =>
        {
            Log.Info("点击了插屏广告");
            initAD().show();
        });
        splashButton = Bind("SplashButton", () => context.RunOnUIThread(() => _ = new AdlumeSplash(ids.Splash, context)));
        videoAdButton = Bind("VideoButton", () => (Video = new AdlumeVideo(ids.Reward)).show());
        nativeAdButton = Bind("NativeAdButton", () => _ = new AdlumeNative(ids.Native));
    }

    private Button Bind(string name, Action click)
    {
        var button = Entity.FindChild(name)!.Require<Button>();
        button.Clicked += click;
        return button;
    }
}
