namespace Veltrane.Engine.Ui;

/// <summary>Lets at most one of the toggles under it be on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen, bool report)
    {
        foreach (var toggle in Entity.AllInChildren<Toggle>(includeHidden: true))
        {
            if (toggle != chosen && toggle.Group == this)
                toggle.Switch(false, report);
        }
    }
}
