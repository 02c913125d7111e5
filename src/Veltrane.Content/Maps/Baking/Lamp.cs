namespace Veltrane.Content.Maps;

/// <summary>A light that is baked into the scenery round it.</summary>
/// <param name="Position">In the piece's own measures.</param>
/// <param name="Color">At its brightest; may be above 1.</param>
/// <param name="Reach">The distance at which none of it is left.</param>
internal readonly record struct Lamp(Vector3 Position, Rgba Color, float Reach);
