using Veltrane.Engine.Devices;

namespace Veltrane.Engine.Ui;

/// <summary>Lets keys work the widget on the same object, as long as a pointer could reach it.</summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Whether the widget stays pressed while a key is held. Otherwise a key press is one click.</summary>
    public bool Holds { get; init; }

    /// <summary>Of several widgets for one key, the highest priority is clicked, and of those the one shown last.</summary>
    public int Priority { get; init; }
}
