namespace Veltrane.Engine.Ui;

/// <summary>
/// A value between two bounds, shown along the widget's width. Without anything that stops the pointer it is a gauge.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    public Slider() => Swell = 0;

    /// <summary>Raised on a real change only.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>An image with a horizontal fill that follows the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>A child that rides along at the value.</summary>
    public Entity? Handle { get; init; }

    /// <summary>Setting it reports a change, as the player's drag does.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set => Move(value, report: true);
    }

    /// <summary>Shows a value that holds already, such as a stored setting, and reports nothing.</summary>
    public void SetQuietly(float shown) => Move(shown, report: false);

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var area = Entity.Rect!.Area;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(area.Min.X, area.Max.X, pointer.PositionIn(Entity).X));
    }

    protected override void OnCreate() => ShowValue();

    private void Move(float to, bool report)
    {
        float before = Value;
        value = to;
        if (Value == before)
            return;
        ShowValue();
        if (report)
            Changed?.Invoke(Value);
    }

    private void ShowValue()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Bar?.FillAmount = share;
        if (Handle?.Rect is { } handle)
            handle.AnchorMin = handle.AnchorMax = handle.AnchorMin with { X = share };
    }
}
