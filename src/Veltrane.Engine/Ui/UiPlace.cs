namespace Veltrane.Engine.Ui;

/// <summary>Where and how a widget appears, as worked out on the way down from its canvas.</summary>
/// <param name="Area">The widget's rectangle in its own space.</param>
/// <param name="ToScreen">Takes that space to pixels.</param>
/// <param name="Clip">The pixels that it may cover.</param>
/// <param name="Tint">Multiplies its colours.</param>
/// <param name="PixelsPerUnit">The canvas's scale, without any scaling of widgets.</param>
public readonly record struct UiPlace(Area Area, Matrix3x2 ToScreen, Area Clip, Rgba Tint, float PixelsPerUnit)
{
    /// <summary>The upright box of pixels round the widget.</summary>
    public Area Pixels
    {
        get
        {
            var center = Vector2.Transform(Area.Center, ToScreen);
            var half = (Vector2.Abs(ToScreen.X) * Area.Size.X + Vector2.Abs(ToScreen.Y) * Area.Size.Y) / 2;
            return new Area(center - half, center + half);
        }
    }

    /// <summary>The place of a widget, or null when it is under no canvas.</summary>
    public static UiPlace? Of(Entity widget) =>
        widget.Get<UiCanvas>() is { } canvas ? Of(canvas) : widget.Parent is { } parent ? Of(parent)?.Enter(widget) : null;

    internal static UiPlace Of(UiCanvas canvas)
    {
        var (screen, scale) = (World.Current.ScreenSize, canvas.PixelsPerUnit);
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screen / 2);
        return new UiPlace(canvas.Entity.Rect?.Area ?? default, toScreen, new Area(Vector2.Zero, screen), Rgba.White, scale);
    }

    internal bool Covers(Vector2 pixel) =>
        Clip.Contains(pixel) && Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(pixel, toLocal));

    internal UiPlace Enter(Entity child)
    {
        var rect = child.Rect;
        var toParent = Matrix3x2.CreateScale(child.LocalScale.XY());
        if (!child.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            toParent *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        toParent.Translation = rect is null ? child.LocalPosition.XY() : rect.AnchorPointIn(Area) + rect.Offset;
        var place = this with { Area = rect?.AreaIn(Area) ?? default, ToScreen = toParent * ToScreen };
        for (int i = 0; i < child.Components.Count; i++)
        {
            if (child.Components[i] is UiModifier { Enabled: true } modifier)
                place = modifier.Modify(place);
        }
        return place;
    }
}
