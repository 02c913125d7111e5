namespace Veltrane.Engine.Rendering;

/// <summary>Triangles that never change. The front of a triangle a, b, c is the side that (b − a) × (c − a) points to.</summary>
public sealed class Mesh
{
    private readonly Lazy<(Vertex[] Vertices, int[] Indices, Volume Bounds)> shape;

    public Mesh(Vertex[] vertices, int[] indices) => shape = new((vertices, indices, BoundsOf(vertices)));

    /// <summary>A mesh that is made when it is first looked at, so that a game without a window never pays for it.</summary>
    public Mesh(Func<Mesh> make) => shape = new(() => make().shape.Value);

    public Vertex[] Vertices => shape.Value.Vertices;

    public int[] Indices => shape.Value.Indices;

    public Volume Bounds => shape.Value.Bounds;

    /// <summary>One mesh of many, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (mesh, placement) in parts)
        {
            int first = vertices.Count;
            indices.AddRange(mesh.Indices.Select(index => first + index));
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex.Transformed(placement)));
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static Volume BoundsOf(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Volume.Between(min, max);
    }
}
