namespace Veltrane.Services.Ads;

/// <summary>Loads the ads of the video-ad network, and answers on the network's thread.</summary>
public sealed class VidAdLoader(AdStage stage)
{
    /// <summary>Hears how a load went.</summary>
    public interface IListener<in TAd>
    {
        void OnError(int code, string message);

        void OnLoaded(TAd ad);

        /// <summary>A video is wholly at hand.</summary>
        void OnCached() { }
    }

    /// <summary>Loads a rewarded or a full-screen video.</summary>
    public void LoadVideo(AdSlot slot, IListener<VidVideoAd> listener) => Load(slot, new VidVideoAd(stage, slot), listener);

    /// <summary>Loads as many native ads as the slot asks for: banners, interstitials or splashes.</summary>
    public void LoadNative(AdSlot slot, IListener<IReadOnlyList<HouseAd>> listener) =>
        Load(slot, [.. Enumerable.Range(0, slot.Count).Select(_ => new HouseAd(slot.Format))], listener);

    private void Load<TAd>(AdSlot slot, TAd ad, IListener<TAd> listener) => stage.Load(
        slot.CodeId,
        () =>
        {
            listener.OnLoaded(ad);
            listener.OnCached();
        },
        message => listener.OnError(code: 1, message));
}
