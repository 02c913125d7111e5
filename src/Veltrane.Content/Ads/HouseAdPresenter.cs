/*
 * Matches its views to the stage's list of ads on each frame: views whose ad has left the list are
 * destroyed, then newcomers get one. Closing goes through the stage, so a view lasts until a later
 * frame finds its ad gone.
 */
using Veltrane.Content.Panels;
using Veltrane.Services.Ads;

namespace Veltrane.Content.Ads;

/// <summary>Shows whatever ads the networks have put on the stage, on a canvas over the game.</summary>
internal sealed class HouseAdPresenter : Component
{
    private readonly AdStage stage = AdStage.Current;
    private readonly Dictionary<HouseAd, Entity> views = [];
    private int adsShown;

    public static Entity Build() => Kit.Group().Named("Ads").With(new UiCanvas { Order = 2 }, new HouseAdPresenter());

    protected override void OnFrame()
    {
        // Removing entries leaves a Dictionary's enumerator valid in modern .NET; adding one
        // inside this loop would make it throw.
        foreach (var (ad, view) in views)
        {
            if (!stage.Showing.Contains(ad) && views.Remove(ad))
                view.DestroyNow();
        }
        for (int i = 0; i < stage.Showing.Count; i++)
        {
            if (!views.ContainsKey(stage.Showing[i]))
                Present(stage.Showing[i]);
        }
    }

    private void Present(HouseAd ad)
    {
        var creative = Creative.Numbered(adsShown++);
        var view = views[ad] = HouseAdViews.Build(ad.Format, creative, completed => stage.Close(ad, completed));
        view.Named(ad.Format + "Ad").SetParent(Entity);
        if (ad.Format == AdFormat.Banner)
            view.SiblingIndex = 0;
    }
}
