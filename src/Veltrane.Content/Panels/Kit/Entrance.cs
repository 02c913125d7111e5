namespace Veltrane.Content.Panels;

/// <summary>Eases a widget in each time it is shown. It only changes the look: the widget's own place and scale stay.</summary>
internal sealed class Entrance(float fromScale) : UiModifier
{
    private const float Seconds = 0.2f;
    private double shownAt;

    protected override void OnActivate() => shownAt = Clock.Time;

    protected override UiPlace Modify(UiPlace place)
    {
        float t = (float)(Clock.Time - shownAt + Clock.Delta) / Seconds;
        return t >= 1 ? place : place with
        {
            Tint = place.Tint.Faded(Ease.Out(t)),
            ToScreen = Matrix3x2.CreateScale(float.Lerp(fromScale, 1, Ease.Overshoot(t)), place.Area.Center) * place.ToScreen,
        };
    }
}
