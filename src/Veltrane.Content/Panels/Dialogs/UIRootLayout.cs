using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The canvas, with a layer for each level of panels.</summary>
internal sealed class UIRootLayout : Layout<UIRoot>
{
    protected override string Path => UIRoot.TemplateName;

    protected override Entity Build(UIRoot p) => Group(UIRoot.LayeredLevels.Select(Layer)).With(new UiCanvas()).As(out p.Canvas);

    // The choice of language stands alone before the showroom: the bars and the sign-in wait unseen behind it.
    private static Entity Layer(UILevel level)
    {
        var (layer, opacity) = (Group().Named(level.ToString()), new Opacity());
        return level == UILevel.Forward ? layer : layer.With(
            opacity, new Follower(() => opacity.Alpha = UIMgr.GetPanel<W_SelectLanguage>() is { Shown: true } ? 0 : 1));
    }
}
