using Veltrane.Engine.Devices;

namespace Veltrane.Engine.Ui;

/// <summary>
/// Gives the keyboard to the field that is being edited, and otherwise to the widgets with a <see cref="Hotkey"/>.
/// </summary>
internal sealed class KeyRouter(UiSystem ui, InputState input)
{
    private readonly List<Hotkey> held = [];

    public void Take(InputEvent received)
    {
        if (ui.Focus is { } focus)
        {
            focus.Take(received);
        }
        else if (received is { Kind: InputEventKind.KeyDown, IsRepeat: false })
        {
            // The widget that the key is meant for is chosen first; when it is guarded, the key is dropped.
            var taker = World.Current.Running<Hotkey>().Cast<Hotkey>()
                .Where(hotkey => !hotkey.Holds && hotkey.Keys.Contains(received.Key) && ui.CanReach(hotkey.Entity))
                .Reverse()
                .MaxBy(hotkey => hotkey.Priority);
            if (taker is not null && UiSystem.Heeds(taker.Entity))
                taker.Entity.Get<IClickHandler>()?.OnClick(Pointer.Keyboard);
        }
    }

    public void RefreshHolds()
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var hotkey = held[i];
            if (IsWanted(hotkey))
                continue;
            held.RemoveAt(i);
            hotkey.Entity.Get<IPressHandler>()?.OnRelease(Pointer.Keyboard);
        }
        var hotkeys = World.Current.Running<Hotkey>();
        for (int i = 0; i < hotkeys.Count; i++)
        {
            if (hotkeys[i] is not Hotkey { Holds: true } hotkey || held.Contains(hotkey) || !IsWanted(hotkey))
                continue;
            held.Add(hotkey);
            hotkey.Entity.Get<IPressHandler>()?.OnPress(Pointer.Keyboard);
        }
    }

    private bool IsWanted(Hotkey hotkey)
    {
        for (int i = 0; i < hotkey.Keys.Count; i++)
        {
            if (input.IsDown(hotkey.Keys[i]))
                return ui.Focus is null && ui.CanReach(hotkey.Entity) && UiSystem.Heeds(hotkey.Entity);
        }
        return false;
    }
}
