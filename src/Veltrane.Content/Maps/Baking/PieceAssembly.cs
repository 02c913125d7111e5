namespace Veltrane.Content.Maps;

/// <summary>Makes the objects that show a baked piece.</summary>
internal static class PieceAssembly
{
    private const float DetailSight = 95;

    /// <summary>
    /// A race starts with hardly any road behind the player, so each piece repeats its last chunk one whole loop further
    /// back. There it lies just behind the other piece, and out of sight once the race is under way.
    /// </summary>
    private const float EchoShift = -2 * Course.Length;

    private const float EchoStart = Course.Length - Course.ChunkLength;

    private static readonly Mesh Asphalt = new(() => WithEcho(MeshBuilder.Lazy(mesh => mesh.Patch(
        stepsU: 84, stepsV: 1,
        (along, across) => new Vector3((2 * across - 1) * Course.HalfWidth, 0, along * Course.Length)))));

    public static RoadPiece Assemble(string name, Func<BakedPiece> baked, MapMaterials materials)
    {
        var light = new PaintedTexture(BakedPiece.LightMapWidth, BakedPiece.LightMapHeight, at => baked().GroundLight(at))
        {
            Repeats = true,
        };
        var road = new Entity("Road").With(new MeshView(Asphalt, materials.Road(light)));
        var water = materials.Sea() is { } sea ? new Entity("Sea").With(new MeshView(new Mesh(() => baked().Sea), sea)) : null;
        var scenery = new Entity("Scenery").At(0, 0, -Course.Lead).Turned(0, 180, 0)
            .Holding(water is null ? [road] : [road, water]);
        foreach (var layer in Enum.GetValues<Layer>())
        {
            var material = materials.For(layer, light);
            float nearest = layer == Layer.Distant ? DetailSight : 0;
            float sight = layer == Layer.Detail ? DetailSight : Course.SightAhead;
            var meshes = Enumerable.Range(0, Course.Chunks).Select(index => new Mesh(() => baked().Chunk(layer, index))).ToList();
            scenery.Holding([.. meshes.Select(Show), Show(meshes[^1]).At(0, 0, EchoShift)]);

            Entity Show(Mesh mesh) =>
                new Entity(layer.ToString()).With(new MeshView(mesh, material) { VisibleFrom = nearest, VisibleTo = sight });
        }
        return new RoadPiece(new Entity(name).Holding(scenery), road, water);
    }

    /// <summary>A mesh that spans a whole piece, with the echo of its last chunk.</summary>
    public static Mesh WithEcho(Mesh whole)
    {
        var last = whole.Indices.Chunk(3).Where(face => face.All(corner => whole.Vertices[corner].Position.Z > EchoStart - 1));
        var echo = new Mesh(whole.Vertices, [.. last.SelectMany(face => face)]);
        return Mesh.Combine([(whole, Matrix4x4.Identity), (echo, Matrix4x4.CreateTranslation(0, 0, EchoShift))]);
    }
}
