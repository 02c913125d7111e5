namespace Veltrane.Game.Panels;

/// <summary>A button that is held, such as a pedal. It acts when pressed, again and again while held, and when let go.</summary>
public sealed class UGUIOnButtonPressed : Control
{
    /// <summary>The seconds between repeats; 0 for every frame.</summary>
    public float delay;

    private Pointer? holder;
    private double lastIsDownTime;
    private Action? down_Pressed;
    private Action? up_Pressed;
    private Action? during_Pressed;

    /// <summary>Whether the button is held; a key's is <c>InputState.IsDown</c>.</summary>
    public bool isDown => holder is not null;

    public void SetPressedAction(Action? _duringAction, Action? _upAction, Action? _downAction) =>
        (during_Pressed, up_Pressed, down_Pressed) = (_duringAction, _upAction, _downAction);

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        (holder, lastIsDownTime) = (pointer, Clock.Time);
        down_Pressed?.Invoke();
    }

    public override void OnRelease(Pointer pointer)
    {
        base.OnRelease(pointer);
        if (IsRunning)
            up_Pressed?.Invoke();
        holder = null;
    }

    /// <summary>Sliding off ends the repeats. A mouse that merely crosses a pedal held by a key does not.</summary>
    public override void OnPointerLeave(Pointer pointer)
    {
        base.OnPointerLeave(pointer);
        if (pointer == holder)
            holder = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isDown || Clock.Time - lastIsDownTime <= delay)
            return;
        lastIsDownTime = Clock.Time;
        during_Pressed?.Invoke();
    }

    /// <summary>A hidden button forgets its press, without acting.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        holder = null;
    }
}
