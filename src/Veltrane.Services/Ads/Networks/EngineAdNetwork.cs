namespace Veltrane.Services.Ads;

/// <summary>The engine's own ad network: ready-made placements by name, and one listener for all of them.</summary>
public sealed class EngineAdNetwork(AdStage stage)
{
    private readonly HouseAd banner = new(AdFormat.Banner);
    private volatile bool isLoaded;

    /// <summary>How a video ended.</summary>
    public enum Result
    {
        Failed,
        Skipped,
        Finished,
    }

    /// <summary>Hears of the network's ads, on the network's thread.</summary>
    public interface IListener
    {
        void OnAdsReady() { }

        void OnAdsError(string message) { }

        void OnAdStart(string placementId) { }

        void OnAdFinish(string placementId, Result result);
    }

    public IListener? Listener { get; set; }

    /// <summary>Whether the ads count as tests only, which house ads always do in effect.</summary>
    public bool TestMode { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        TestMode = testMode;
        stage.Start(() => stage.Load(gameId, Loaded, Failed), Failed);

        void Failed(string message) => Listener?.OnAdsError(message);

        void Loaded()
        {
            isLoaded = true;
            Listener?.OnAdsReady();
        }
    }

    public bool IsReady(string placementId) => isLoaded && placementId != "";

    public void Show(string placementId)
    {
        stage.Lane.Post(() => Listener?.OnAdStart(placementId));
        stage.Show(new HouseAd(
            AdFormat.Video, completed => Listener?.OnAdFinish(placementId, completed ? Result.Finished : Result.Skipped)));
    }

    public void ShowBanner(string placementId)
    {
        if (IsReady(placementId))
            stage.Show(banner);
    }

    public void HideBanner() => stage.Hide(banner);
}
