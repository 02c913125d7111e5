namespace Veltrane.Engine.Ui;

/// <summary>
/// Lays the shown children out in rows of equal cells that share the widget's width, and takes the height they need.
/// </summary>
public sealed class GridLayout(int columns, float rowHeight, float gap) : UiLayout
{
    protected override void Arrange(UiRect rect)
    {
        var cell = new Vector2((rect.Size.X + gap) / columns - gap, rowHeight);
        int count = 0;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is not { Active: true, Rect: { } child })
                continue;
            child.OwnSize = cell;
            child.PlaceFromTopLeft(new Vector2(count % columns, count / columns) * (cell + new Vector2(gap)));
            count++;
        }
        int rows = (count + columns - 1) / columns;
        rect.OwnSize = rect.OwnSize with { Y = MathF.Max(0, rows * (rowHeight + gap) - gap) };
    }
}
