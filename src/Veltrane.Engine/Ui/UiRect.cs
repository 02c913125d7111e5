namespace Veltrane.Engine.Ui;

/// <summary>
/// The rectangle of a widget, tied to its parent's by anchors. Units are those of the canvas, with y up.
/// Anchors and pivot are shares of a width and height: (0, 0) is the bottom left, (1, 1) the top right.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The widget's own origin, about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The anchored position: how far the pivot lies from its place between the anchors.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much larger the widget is than the span of its anchors: its whole size where they meet.</summary>
    public Vector2 OwnSize { get; set; }

    public Vector2 Size => SizeIn(ParentArea);

    /// <summary>The rectangle in the widget's own space.</summary>
    public Area Area => AreaIn(ParentArea);

    internal Vector2 AnchorPoint => AnchorPointIn(ParentArea);

    private Area ParentArea => Entity.Parent?.Rect?.Area ?? default;

    /// <summary>Makes the widget fill its parent.</summary>
    public void Stretch() => (AnchorMin, AnchorMax, Offset, OwnSize) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>Ties one point of the widget to the same point of its parent.</summary>
    public void Pin(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    /// <summary>Puts the widget's top left corner this far right of, and below, its parent's.</summary>
    internal void PlaceFromTopLeft(Vector2 distance)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Offset = new Vector2(distance.X + OwnSize.X * Pivot.X, -distance.Y - OwnSize.Y * (1 - Pivot.Y));
    }

    internal Vector2 AnchorPointIn(Area parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    internal Area AreaIn(Area parent)
    {
        var size = SizeIn(parent);
        return new Area(-size * Pivot, size * (Vector2.One - Pivot));
    }

    private Vector2 SizeIn(Area parent) => parent.Size * (AnchorMax - AnchorMin) + OwnSize;
}
