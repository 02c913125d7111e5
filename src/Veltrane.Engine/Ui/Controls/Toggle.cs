namespace Veltrane.Engine.Ui;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>Raised on a real change only, after the rest of the group has been switched off.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Entity? WhenOn { get; init; }

    /// <summary>Shown while the toggle is off.</summary>
    public Entity? WhenOff { get; init; }

    /// <summary>Setting it reports a change, as the player's click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Switch(value, report: true);
    }

    internal ToggleGroup? Group => Entity?.GetInParents<ToggleGroup>();

    /// <summary>
    /// Shows a state that holds already, such as a stored setting, and reports nothing: neither this toggle nor those of its
    /// group that it switches off tell anyone.
    /// </summary>
    public void SetQuietly(bool on) => Switch(on, report: false);

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group is not null;
    }

    internal void Switch(bool on, bool report)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowState();
        if (on)
            Group?.SwitchOffAllBut(this, report);
        if (report)
            Changed?.Invoke(on);
    }

    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        WhenOn?.Active = isOn;
        WhenOff?.Active = !isOn;
    }
}
