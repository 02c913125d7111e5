namespace Veltrane.Content.Maps;

/// <summary>
/// A landscape to race through: its light, its sky, its ground and the stretches of road that cross it. Each is listed in
/// <see cref="GameMap.All"/>.
/// </summary>
internal abstract class RaceMap
{
    /// <summary>How fast the sea's texture should scroll, in its own lengths a second.</summary>
    public const float WaveSpeed = 0.03f;

    /// <summary>Null on a dry map.</summary>
    public virtual Waters? Waters => null;

    public virtual Rgba Asphalt => Rgba.Hex(0x5A5D66);

    public abstract IEnumerable<Stretch> Stretches { get; }

    public abstract Atmosphere CreateAtmosphere();

    /// <summary>The height of the land where no stretch reshapes it. It repeats with the length of a piece.</summary>
    public abstract float Height(float x, float z);

    /// <summary>The colour of the land at a place that faces a certain way.</summary>
    public abstract Rgba GroundColor(Vector3 place, Vector3 normal);

    /// <summary>The map's objects, whose meshes and pictures cost nothing until they are looked at.</summary>
    public MapScenery Build()
    {
        var bakery = new Bakery(this);
        var materials = new MapMaterials(CreatePanorama().Picture(), Asphalt, Waters);
        var sky = new MeshView(bakery.StartedBy(Panorama.Dome), materials.Sky);
        var backdrop = new Entity("Backdrop").With(CreateAtmosphere(), sky);
        var pieces = Stretches.Select((stretch, i) => PieceAssembly.Assemble(stretch.Name, () => bakery.Piece(i), materials));
        return new MapScenery(backdrop, [.. pieces]);
    }

    protected abstract Panorama CreatePanorama();
}
