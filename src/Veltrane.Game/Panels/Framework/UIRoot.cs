namespace Veltrane.Game.Panels;

/// <summary>The canvas that holds every panel, with one child for each level that has a layer, named after it.</summary>
public sealed class UIRoot : Component
{
    public const string TemplateName = "UIRoot";

    /// <summary>The levels that have a layer, from the back to the front.</summary>
    public static readonly UILevel[] LayeredLevels =
    [
        UILevel.Bg, UILevel.AnimationUnderPage, UILevel.Common, UILevel.AnimationOnPage,
        UILevel.PopUI, UILevel.Const, UILevel.Toast, UILevel.Forward,
    ];

    public UiCanvas Canvas;

    public Entity? LayerOf(UILevel level) => Entity.Children.FirstOrDefault(layer => layer.Name == level.ToString());

    // The choice of language stands alone before the showroom: the bars and the sign-in wait unseen behind it.
    protected override void OnAfterFrame()
    {
        float alpha = UIMgr.GetPanel<W_SelectLanguage>() is { Shown: true } ? 0 : 1;
        foreach (var layer in Entity.Children)
        {
            if (layer.Name != nameof(UILevel.Forward) && layer.Get<Opacity>() is { } opacity)
                opacity.Alpha = alpha;
        }
    }
}
