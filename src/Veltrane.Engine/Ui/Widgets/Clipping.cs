namespace Veltrane.Engine.Ui;

/// <summary>Keeps what lies under a widget within its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipping : UiModifier
{
    protected internal override UiPlace Modify(UiPlace place) => place with { Clip = place.Clip.Intersect(place.Pixels) };
}
