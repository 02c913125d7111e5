namespace Veltrane.Engine.Ui;

/// <summary>
/// Immediate-mode controls: each call shows one for this frame and answers what the player did with it. Behind the calls
/// stand ordinary widgets, which are matched to them by their order and kept from frame to frame.
/// </summary>
public sealed class DebugGui
{
    private const float ColumnWidth = 280;
    private const float LineHeight = 32;
    private static readonly Rgba Well = Rgba.Hex(0x060C1E, 0.85f);
    private static readonly Rgba Face = Rgba.Hex(0x27407A);

    private readonly DebugCanvas canvas = DebugCanvas.Obtain();
    private readonly List<(string Kind, Entity Widget)> controls = [];
    private readonly HashSet<Entity> worked = [];
    private readonly Entity column;
    private int next;

    internal DebugGui(string name)
    {
        column = Box(name, ColumnWidth, 1).With(new StackLayout(Axis.Vertical) { Gap = 4, Across = 0, HugsContent = true });
        column.SetParent(canvas.Columns);
    }

    /// <summary>Shows a text in a field, which cannot be edited.</summary>
    public void TextField(string? text, float height = LineHeight) =>
        Caption(Reuse(nameof(TextField)) ?? Add(nameof(TextField), Captioned(Well, height), column), text);

    /// <summary>Shows a button, and tells whether it was clicked since the last frame.</summary>
    public bool Button(string caption, float height = LineHeight)
    {
        var widget = Reuse(nameof(Button)) ?? Add(nameof(Button), NewButton(height), column);
        Caption(widget, caption);
        return worked.Remove(widget);
    }

    /// <summary>Shows a slider at a value, and answers the value after the player's move.</summary>
    public float Slider(float value, float min, float max, float width = ColumnWidth)
    {
        var widget = Reuse(nameof(Slider)) ?? Add(nameof(Slider), NewSlider(min, max, width), column);
        var slider = widget.Require<Slider>();
        if (!worked.Contains(widget))
            slider.Value = value;
        worked.Remove(widget);
        return slider.Value;
    }

    /// <summary>Shows a text outside the column, in a rectangle measured from the screen's top left corner.</summary>
    public void Label(Vector2 corner, Vector2 size, string text, float fontSize, Rgba color)
    {
        var widget = Reuse(nameof(Label)) ?? Add(nameof(Label), new Entity("").With(new UiRect(), new Text()), canvas.Entity);
        var (rect, label) = (widget.Rect!, widget.Require<Text>());
        rect.Pin(Vector2.UnitY);
        (rect.Offset, rect.OwnSize) = (corner with { Y = -corner.Y }, size);
        (label.Value, label.Size, label.Color, label.Alignment) = (text, fontSize, color, Vector2.UnitY);
    }

    /// <summary>Removes the controls that this frame did not ask for.</summary>
    internal void EndPass()
    {
        DropRest();
        column.Active = column.Children.Count > 0;
        next = 0;
    }

    internal void Close()
    {
        controls.ForEach(control => control.Widget.Destroy());
        column.Destroy();
    }

    private static Entity Box(string name, float width, float height) =>
        new Entity(name).With(new UiRect { OwnSize = new(width, height) });

    private static Entity Plate(Rgba color, float width, float height) =>
        Box("", width, height).With(new Image { Sprite = Image.Plain, Color = color });

    private static Entity Captioned(Rgba color, float height) => Plate(color, ColumnWidth, height)
        .Holding(Box("text", ColumnWidth - 16, height).With(new Text { Size = 18, ReadsTags = false }));

    private static void Caption(Entity widget, string? text) => widget.Children[0].Require<Text>().Value = text ?? "";

    private Entity NewButton(float height)
    {
        var widget = Captioned(Face, height);
        widget.Add<Button>().Clicked += () => worked.Add(widget);
        return widget;
    }

    private Entity NewSlider(float min, float max, float width)
    {
        var knob = Plate(Rgba.White, 12, LineHeight - 8);
        var widget = Plate(Well, width, LineHeight).Holding(knob);
        widget.Add(new Slider { Min = min, Max = max, Handle = knob }).Changed += _ => worked.Add(widget);
        return widget;
    }

    private Entity? Reuse(string kind)
    {
        if (next < controls.Count && controls[next].Kind == kind)
            return controls[next++].Widget;
        DropRest();
        return null;
    }

    private Entity Add(string kind, Entity widget, Entity parent)
    {
        widget.Named(kind).SetParent(parent);
        controls.Add((kind, widget));
        next++;
        return widget;
    }

    private void DropRest()
    {
        for (; controls.Count > next; controls.RemoveAt(controls.Count - 1))
        {
            worked.Remove(controls[^1].Widget);
            controls[^1].Widget.DestroyNow();
        }
    }
}
