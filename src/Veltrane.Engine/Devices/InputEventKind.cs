namespace Veltrane.Engine.Devices;

/// <summary>The things a player can do with a pointer or the keyboard.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Finished text, from the keyboard or an input method.</summary>
    Text,

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    Composition,

    /// <summary>The window lost the keyboard: everything held is let go.</summary>
    FocusLost,
}
