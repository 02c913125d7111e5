using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>The canvas, with a layer for each level of panels.</summary>
internal sealed class UIRootLayout : Layout<UIRoot>
{
    protected override string Path => UIRoot.TemplateName;

    protected override Entity Build(UIRoot p) =>
        Group(UIRoot.LayeredLevels.Select(level => Group().Named(level.ToString()))).With(new UiCanvas()).As(out p.Canvas);
}
