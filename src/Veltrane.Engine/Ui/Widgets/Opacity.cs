namespace Veltrane.Engine.Ui;

/// <summary>Fades a widget with all under it.</summary>
public sealed class Opacity : UiModifier
{
    public float Alpha { get; set; } = 1;

    protected internal override UiPlace Modify(UiPlace place) => place with { Tint = place.Tint.Faded(Alpha) };
}
