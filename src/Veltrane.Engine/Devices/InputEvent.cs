namespace Veltrane.Engine.Devices;

/// <summary>One thing the player did. Positions are pixels from the bottom left of the picture.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The pointer id of the mouse; fingers have any other.</summary>
    public const long Mouse = -1;

    public long Pointer { get; init; } = Mouse;

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Notches { get; init; }

    public Key Key { get; init; }

    /// <summary>A key press that the keyboard repeats while the key is held.</summary>
    public bool IsRepeat { get; init; }

    public string Text { get; init; } = "";
}
