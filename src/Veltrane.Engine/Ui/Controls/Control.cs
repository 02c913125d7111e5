namespace Veltrane.Engine.Ui;

/// <summary>
/// A widget that the player works. It brightens and swells under the pointer, sinks when pressed and dims when it is off.
/// </summary>
public abstract class Control : UiModifier, IPressHandler, IHoverHandler
{
    private const float ResponsePerSecond = 12;
    private bool hovered;
    private bool pressed;
    private float lift;

    /// <summary>Whether it answers the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How much it swells under the pointer, as a share of its size.</summary>
    public float Swell { get; set; } = 0.03f;

    public virtual void OnPress(Pointer pointer) => pressed = true;

    public virtual void OnRelease(Pointer pointer) => pressed = false;

    public virtual void OnPointerEnter(Pointer pointer) => hovered = true;

    public virtual void OnPointerLeave(Pointer pointer) => hovered = false;

    protected internal override UiPlace Modify(UiPlace place) => !Interactable
        ? place with { Tint = place.Tint.Shaded(0.6f).Faded(0.7f) }
        : place with
        {
            Tint = place.Tint.Shaded(1 + 0.16f * lift),
            ToScreen = Matrix3x2.CreateScale(1 + Swell * lift, place.Area.Center) * place.ToScreen,
        };

    protected override void OnFrame() =>
        lift = Maths.MoveToward(lift, pressed ? -1 : hovered ? 1 : 0, ResponsePerSecond * Clock.Delta);

    protected override void OnDeactivate() => (hovered, pressed, lift) = (false, false, 0);
}
