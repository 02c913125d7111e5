using System.Runtime.InteropServices;

namespace Veltrane.Content.Shapes;

/// <summary>
/// Puts a mesh together from shapes, each in the current colour, finish and placement. The corners of a face run
/// clockwise as seen from its front.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isInsideOut;

    public Rgba Color { get; set; } = Rgba.White;
    public Finish Finish { get; set; }

    /// <summary>When set, gives each new corner its colour from its place in the mesh and the current colour.</summary>
    public Func<Vector3, Rgba, Rgba>? Tint { get; set; }

    /// <summary>How many corners there are, and so the number that the next one gets.</summary>
    public int CornerCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>A mesh that is drawn up when it is first looked at.</summary>
    public static Mesh Lazy(Action<MeshBuilder> draw) => new(() =>
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    });

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Sets the colour and the finish of the shapes that follow.</summary>
    public MeshBuilder Paint(Rgba color, Finish finish = default)
    {
        (Color, Finish) = (color, finish);
        return this;
    }

    /// <summary>Places the shapes that follow, within the current placement, until the result is disposed.</summary>
    public Scope Push(in Matrix4x4 matrix)
    {
        var scope = new Scope(this, placement);
        Place(matrix * placement);
        return scope;
    }

    /// <summary>Like <see cref="Push"/>, by a position, Euler angles in degrees and a size.</summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) => Push(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(position));

    public Scope At(float x, float y, float z) => Push(Matrix4x4.CreateTranslation(x, y, z));

    public Scope Scaled(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds what <paramref name="draw"/> draws, and its mirror image across the current x = 0.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        draw();
        Matrix4x4.Invert(placement, out var unplace);
        var mirror = unplace * Matrix4x4.CreateScale(-1, 1, 1) * placement;
        var (added, lastIndex) = (vertices.Count - firstVertex, indices.Count);
        for (int i = 0; i < added; i++)
            vertices.Add(vertices[firstVertex + i].Transformed(mirror));
        for (int i = firstIndex; i < lastIndex; i += 3)
            indices.AddRange([indices[i] + added, indices[i + 2] + added, indices[i + 1] + added]);
        return this;
    }

    /// <summary>Adds a finished mesh, in its own colours, at the current placement.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with { Position = Placed(vertex.Position), Normal = Turned(vertex.Normal) });
        int[] corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Face(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    /// <summary>Adds a corner for <see cref="Face"/> to use, and gives its number.</summary>
    public int Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        position = Placed(position);
        vertices.Add(new Vertex(position, Turned(normal), uv, (Tint?.Invoke(position, Color) ?? Color).Pack(), Finish.Pack()));
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners into a triangle, unless two of them are in one place.</summary>
    public void Face(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        if (Coincide(all[a], all[b]) || Coincide(all[b], all[c]) || Coincide(all[c], all[a]))
            return;
        indices.Add(a);
        indices.Add(isInsideOut ? c : b);
        indices.Add(isInsideOut ? b : c);
    }

    private static bool Coincide(in Vertex a, in Vertex b) => (a.Position - b.Position).IsNearZero();

    private static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() < 1e-24f ? Vector3.UnitY : Vector3.Normalize(direction);

    private Vector3 Placed(Vector3 position) => Vector3.Transform(position, placement);

    private Vector3 Turned(Vector3 normal) => Unit(Vector3.TransformNormal(normal, normalPlacement));

    private void Place(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        (placement, normalPlacement, isInsideOut) = (matrix, Matrix4x4.Transpose(inverse), matrix.GetDeterminant() < 0);
    }

    /// <summary>Goes back to the placement before it when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Place(before);
    }
}
