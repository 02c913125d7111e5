namespace Veltrane.Engine.Devices;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,

    /// <summary>The system's shortcut for selecting all.</summary>
    SelectAll,

    /// <summary>No real key: it is tapped in every frame while the window is minimised.</summary>
    Away,
}
