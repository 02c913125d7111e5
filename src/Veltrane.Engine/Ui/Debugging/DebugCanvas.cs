namespace Veltrane.Engine.Ui;

/// <summary>The canvas over all others on which debug controls lie. It exists only in a scene that draws some.</summary>
internal sealed class DebugCanvas : Component
{
    private const int FrontOrder = 10_000;

    /// <summary>The row along the foot of the screen in which each component has its column.</summary>
    public required Entity Columns { get; init; }

    public static DebugCanvas Obtain() => World.Current.Find<DebugCanvas>() ?? Create();

    private static DebugCanvas Create()
    {
        var rect = new UiRect();
        rect.Stretch();
        var row = new StackLayout(Axis.Horizontal) { Gap = 16, Padding = new(16), Along = 0, Across = 1 };
        var canvas = new DebugCanvas { Columns = new Entity("Columns").With(rect, row) };
        new Entity(nameof(DebugCanvas)).With(new UiRect(), new UiCanvas { Order = FrontOrder }, canvas)
            .Holding(canvas.Columns).Spawn();
        return canvas;
    }
}
