namespace Veltrane.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, as large as the screen. Widgets under it are measured in its units, and their world
/// positions count from the middle of the screen.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>The screen size for which the widgets were laid out.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>0 scales with the screen's width, 1 with its height; null keeps all of the reference size in view.</summary>
    public float? Match { get; set; }

    /// <summary>A canvas of higher order lies over one of lower order.</summary>
    public int Order { get; init; }

    public float PixelsPerUnit
    {
        get
        {
            var scale = World.Current.ScreenSize / ReferenceSize;
            return Match is { } match ? float.Lerp(scale.X, scale.Y, match) : MathF.Min(scale.X, scale.Y);
        }
    }

    /// <summary>The pixel of a widget's world point.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => worldPoint.XY() * PixelsPerUnit + World.Current.ScreenSize / 2;

    /// <summary>The world point of a pixel.</summary>
    public Vector3 FromScreen(Vector2 pixel) => new((pixel - World.Current.ScreenSize / 2) / PixelsPerUnit, 0);

    internal void FitScreen() => (Entity.Rect ?? Entity.Add<UiRect>()).OwnSize = World.Current.ScreenSize / PixelsPerUnit;

    protected override void OnActivate() => FitScreen();
}
