namespace Veltrane.Engine.Ui;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised on a real change only, after the rest of the group has been switched off.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Entity? WhenOn { get; init; }

    /// <summary>Shown while the toggle is off.</summary>
    public Entity? WhenOff { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    internal ToggleGroup? Group => Entity?.GetInParents<ToggleGroup>();

    public void OnClick(Pointer pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        WhenOn?.Active = IsOn;
        WhenOff?.Active = !IsOn;
    }
}
