namespace Veltrane.Engine.Ui;

/// <summary>What a widget shows in its rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether a pointer over it is kept from what lies behind.</summary>
    public bool StopsPointer { get; set; }

    protected internal abstract void Paint(IUiPainter painter, in UiPlace place);
}
