namespace Veltrane.Engine.Devices;

/// <summary>A finger on the screen, or the mouse with its button held.</summary>
/// <param name="Id">Stays the same while it is down.</param>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Movement">Since the last frame.</param>
/// <param name="Phase">What it did in this frame.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Movement, TouchPhase Phase);
