namespace Veltrane.Engine.Ui;

/// <summary>A corner of a quad of the interface.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Uv">The place in the sprite, 0 to 1; v counts down from its top.</param>
/// <param name="Color">Multiplies the sprite.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba Color);
