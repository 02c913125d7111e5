/*
 * Registers a scene with a card of five buttons, one for each ad format, on a canvas that also
 * carries the Main component. A click handler is attached here to the interstitial button; the
 * rest get a caption and an object name.
 */
using Veltrane.Content.Panels;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Ads;

/// <summary>The scene "ad_test": a button for each kind of ad.</summary>
internal sealed class AdTestScene : IContentPack
{
    public void AddTo(AssetCatalog catalog) => catalog.AddScene("ad_test", () =>
    [
        Group(Backdrop().Holding(Card(400,
            Figure().Saying("Yarq"),
            Try("Banner", "BannerButton"),
            Try("Interstitial", "InterstitialButton").With(new InterstitialClickHandler()),
            Try("Splash", "SplashButton"),
            Try("Video", "VideoButton"),
            Try("Native", "NativeAdButton")))).With(new UiCanvas(), new Main()),
    ]);

    private static Entity Try(string caption, string name) => PushButton(Tone.Plain, Strong().Saying(caption)).Named(name);
}
