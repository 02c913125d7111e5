namespace Veltrane.Content.Vehicles;

/// <summary>A point of a <see cref="Skin"/>.</summary>
/// <param name="Position">In the vehicle's space.</param>
/// <param name="Normal">The way the surface faces.</param>
/// <param name="Place">How far round the shell it is, and its share of the wall's height, which passes 1 on the lid.</param>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Place)
{
    public SkinPoint Toward(in SkinPoint other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Vector3.Lerp(Normal, other.Normal, share),
        Vector2.Lerp(Place, other.Place, share));
}
