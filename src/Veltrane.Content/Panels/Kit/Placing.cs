namespace Veltrane.Content.Panels;

/// <summary>Says how large a widget is and where it goes. A new widget fills its parent.</summary>
internal static class Placing
{
    /// <summary>Gives the widget a size; until it is pinned or put in a row or column, it is in its parent's middle.</summary>
    public static Entity Sized(this Entity widget, float width, float height) => widget.Wide(width).Tall(height);

    public static Entity Wide(this Entity widget, float width) => widget.Fix(Axis.Horizontal, width);

    public static Entity Tall(this Entity widget, float height) => widget.Fix(Axis.Vertical, height);

    /// <summary>
    /// Ties a <see cref="Spot"/> of the widget to the same of its parent, this far inward (right and up from a middle).
    /// Along an axis on which it has no size, it goes on spanning the parent.
    /// </summary>
    public static Entity Pinned(this Entity widget, Vector2 spot, float x = 0, float y = 0)
    {
        var rect = widget.Rect!;
        for (int axis = 0; axis < 2; axis++)
        {
            if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
                continue;
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, spot[axis]);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, spot[axis]);
            rect.Pivot = rect.Pivot.WithElement(axis, spot[axis]);
            rect.Offset = rect.Offset.WithElement(axis, (axis == 0 ? x : y) * (spot[axis] == 1 ? -1 : 1));
        }
        return widget;
    }

    /// <summary>Makes the widget fill its parent but for these margins.</summary>
    public static Entity Inset(this Entity widget, float left, float top, float right, float bottom)
    {
        var rect = widget.Rect!;
        rect.Stretch();
        rect.OwnSize = -new Vector2(left + right, top + bottom);
        rect.Offset = new Vector2(left - right, bottom - top) / 2;
        return widget;
    }

    public static Entity Inset(this Entity widget, float margin) => widget.Inset(margin, margin, margin, margin);

    /// <summary>In a row or column, the widget takes a share of the spare length.</summary>
    public static Entity Growing(this Entity widget, float share = 1) => widget.With(new StackItem { Share = share });

    /// <summary>In a row or column, the widget stays out of the line and keeps its own place.</summary>
    public static Entity Floating(this Entity widget) => widget.With(new StackItem { Floats = true });

    public static Entity Gap(this Entity stack, float gap) => stack.Tuned<StackLayout>(layout => layout.Gap = gap);

    public static Entity Padded(this Entity stack, float x, float y = 0) =>
        stack.Tuned<StackLayout>(layout => layout.Padding = new Vector2(x, y));

    /// <summary>Gathers a row's or column's children at its start (0) or end (1) instead of its middle.</summary>
    public static Entity Packed(this Entity stack, float along) => stack.Tuned<StackLayout>(layout => layout.Along = along);

    /// <summary>Lines a row's or column's children up at the top or left (0), or the bottom or right (1).</summary>
    public static Entity Aligned(this Entity stack, float across) => stack.Tuned<StackLayout>(layout => layout.Across = across);

    /// <summary>Makes a row as wide, or a column as tall, as its content.</summary>
    public static Entity Hugging(this Entity stack)
    {
        var layout = stack.Require<StackLayout>();
        layout.HugsContent = true;
        return stack.Fix(layout.Axis, 1);
    }

    private static Entity Fix(this Entity widget, Axis axis, float length)
    {
        var (rect, index) = (widget.Rect!, (int)axis);
        if (rect.AnchorMin[index] != rect.AnchorMax[index])
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(index, 0.5f), rect.AnchorMax.WithElement(index, 0.5f));
        rect.OwnSize = rect.OwnSize.WithElement(index, length);
        return widget;
    }
}
