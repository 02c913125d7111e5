namespace Veltrane.Engine.Ui;

/// <summary>Sizes a widget by its content, or places its children.</summary>
public abstract class UiLayout : Component
{
    /// <summary>Lays a tree of widgets out now: sizes from the leaves up, then places from the root down.</summary>
    public static void Refresh(Entity root)
    {
        MeasureTree(root);
        ArrangeTree(root);
    }

    protected virtual void Measure(UiRect rect) { }

    protected virtual void Arrange(UiRect rect) { }

    private static void MeasureTree(Entity widget)
    {
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i].Active)
                MeasureTree(widget.Children[i]);
        }
        if (widget.Rect is { } rect)
            widget.Get<UiLayout>()?.Measure(rect);
    }

    private static void ArrangeTree(Entity widget)
    {
        if (widget.Rect is { } rect)
            widget.Get<UiLayout>()?.Arrange(rect);
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i].Active)
                ArrangeTree(widget.Children[i]);
        }
    }
}
