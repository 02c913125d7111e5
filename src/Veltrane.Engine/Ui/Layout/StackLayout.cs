namespace Veltrane.Engine.Ui;

/// <summary>
/// Lines the shown children up, left to right or top to bottom. A child keeps its own size, but: one with a
/// <see cref="StackItem.Share"/> takes that share of the spare length, and one of no breadth is stretched across.
/// </summary>
public sealed class StackLayout(Axis axis) : UiLayout
{
    public Axis Axis => axis;

    public float Gap { get; set; }

    /// <summary>The room left free at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Along { get; set; } = 0.5f;

    /// <summary>Where a child stands across the line: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Across { get; set; } = 0.5f;

    /// <summary>Whether the widget takes the length that its children need.</summary>
    public bool HugsContent { get; set; }

    private int Main => (int)axis;

    private int Cross => 1 - (int)axis;

    protected override void Measure(UiRect rect)
    {
        if (HugsContent)
            rect.OwnSize = rect.OwnSize.WithElement(Main, Demand().Length);
    }

    protected override void Arrange(UiRect rect)
    {
        if (axis == Axis.Horizontal)
            SqueezeTexts(Demand().Length - rect.Size.X);
        var (length, shares) = Demand();
        float spare = rect.Size[Main] - length;
        float cursor = Padding[Main] + (shares > 0 ? 0 : spare * Along);
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var item = child.Entity.Get<StackItem>() ?? child.Entity.Add(new StackItem());
            item.Stretches ??= child.OwnSize[Cross] == 0;
            if (item.Share > 0)
                child.OwnSize = child.OwnSize.WithElement(Main, MathF.Max(0, spare * item.Share / shares));
            if (item.Stretches.Value)
                child.OwnSize = child.OwnSize.WithElement(Cross, rect.Size[Cross] - 2 * Padding[Cross]);
            float across = Padding[Cross] + (rect.Size[Cross] - 2 * Padding[Cross] - child.OwnSize[Cross]) * Across;
            child.PlaceFromTopLeft(axis == Axis.Horizontal ? new(cursor, across) : new(across, cursor));
            cursor += child.OwnSize[Main] + Gap;
        }
    }

    // In a row that is too short the texts give way, as they can shrink.
    private void SqueezeTexts(float excess)
    {
        float width = 0;
        for (int i = 0; excess > 0 && i < Entity.Children.Count; i++)
            width += HuggedText(i)?.OwnSize.X ?? 0;
        for (int i = 0; width > excess && excess > 0 && i < Entity.Children.Count; i++)
            HuggedText(i)?.OwnSize *= new Vector2(1 - excess / width, 1);
    }

    private UiRect? HuggedText(int index) => Entity.Children[index].Get<TextHug>() is null ? null : Member(index);

    private UiRect? Member(int index) =>
        Entity.Children[index] is { Active: true } child && child.Get<StackItem>() is not { Floats: true } ? child.Rect : null;

    private (float Length, float Shares) Demand()
    {
        var (length, shares, count) = (2 * Padding[Main], 0f, 0);
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            float share = child.Entity.Get<StackItem>()?.Share ?? 0;
            length += (share > 0 ? 0 : child.OwnSize[Main]) + (count++ > 0 ? Gap : 0);
            shares += share;
        }
        return (length, shares);
    }
}
