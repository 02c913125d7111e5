using Veltrane.Engine;

namespace Veltrane.Services.Ads;

/// <summary>The ad-aggregation network: ads go by scene, and what it is told of the player stays in this object.</summary>
public sealed class MediationSdk(AdStage stage)
{
    private readonly HouseAd banner = new(AdFormat.Banner);
    private volatile bool isLoaded;
    private volatile string appId = "";

    /// <summary>Raised on the network's thread.</summary>
    public event Action? InitFinished;

    /// <summary>Raised on the network's thread with the scene and the ad's name, when a video has come on the screen.</summary>
    public event Action<string, string>? AdShown;

    public (string Spending, string Currency, int Paid, int PaidInAll) UserTag { get; set; }

    public bool HasConsent { get; set; }

    public bool IsAgeRestricted { get; set; }

    /// <summary>The banner's scene, its pixels counted from the top left, and the seconds between its ads.</summary>
    public (string Scene, Area Pixels, int Interval) Banner { get; set; }

    public void Init(string applicationId)
    {
        appId = applicationId;
        stage.Start(() => InitFinished?.Invoke(), Log.Error);
    }

    public void PreloadAds() => stage.Load(appId, () => isLoaded = true, Log.Error);

    public bool CanShow(string scene) => isLoaded && scene != "";

    public void Show(string scene) =>
        stage.Show(scene == Banner.Scene ? banner : new HouseAd(AdFormat.Video, shown: () => AdShown?.Invoke(scene, "house")));

    public void CloseBanner(string scene)
    {
        if (scene == Banner.Scene)
            stage.Hide(banner);
    }
}
