using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The canvas, with a layer for each level of panels.</summary>
internal sealed class UIRootLayout : Layout<UIRoot>
{
    protected override string Path => UIRoot.TemplateName;

    protected override Entity Build(UIRoot p) => Group(UIRoot.LayeredLevels.Select(Layer)).With(new UiCanvas()).As(out p.Canvas);

    // Every layer but the front one can be faded as a whole.
    private static Entity Layer(UILevel level)
    {
        var layer = Group().Named(level.ToString());
        return level == UILevel.Forward ? layer : layer.With(new Opacity());
    }
}
