namespace Veltrane.Content.Vehicles;

/// <summary>A car that the player can own. It faces +z and stands on y = 0, centred.</summary>
internal sealed class PlayerCar(int id, string avtar, Rgba paint)
{
    public int Id => id;

    /// <summary>The name of its template.</summary>
    public string Avtar => avtar;

    public Rgba Paint => paint;

    /// <summary>Everything that is seen of the car.</summary>
    public Entity BuildBody() => new Entity("Body").With(new MeshView(
        MeshBuilder.Lazy(mesh => mesh.Paint(paint).BevelledBox(new(0, 0.7f, 0), new(2, 1.2f, 4.4f), 0.3f)), new Material("Lit")));
}
