namespace Veltrane.Content.Shapes;

// Flat faces, and the solids made of them.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon(a, b, c);

    /// <summary>A flat face that shows a whole texture: a is its bottom left, b its top left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Area.Unit);

    /// <summary>A flat face that shows a part of a texture.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Area uv)
    {
        var normal = Vector3.Cross(c - a, d - b);
        int first = Corner(a, normal, new Vector2(uv.Min.X, uv.Max.Y));
        Corner(b, normal, uv.Min);
        Corner(c, normal, new Vector2(uv.Max.X, uv.Min.Y));
        Corner(d, normal, uv.Max);
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat face of any outline that does not cross itself.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outlines.Normal(corners);
        int first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal);
        foreach (var (a, b, c) in Outlines.Triangulate(corners))
            Face(first + a, first + b, first + c);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            var (outward, across, along) = (HalfAlong(axis), HalfAlong(axis + 1), HalfAlong(axis + 2));
            var (front, back) = (center + outward, center - outward);
            Quad(front - across - along, front + across - along, front + across + along, front - across + along);
            Quad(back - across + along, back + across + along, back + across - along, back - across - along);
        }
        return this;

        Vector3 HalfAlong(int axis) => Vector3.Zero.WithElement(axis % 3, size[axis % 3] / 2);
    }

    /// <summary>A box whose edges are cut off by <paramref name="bevel"/> and shaded as if they were round.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        ReadOnlySpan<(int X, int Z)> quarters = [(1, 1), (1, -1), (-1, -1), (-1, 1)];
        int first = vertices.Count;
        for (int row = 0; row < 4; row++)
        {
            int up = row < 2 ? -1 : 1;
            for (int column = 0; column <= 8; column++)
            {
                var (x, z) = quarters[column / 2 % 4];
                var normal = row is 0 or 3 ? new Vector3(0, up, 0)
                    : column % 4 is 1 or 2 ? new Vector3(x, 0, 0)
                    : new Vector3(0, 0, z);
                Corner(center + core * new Vector3(x, up, z) + normal * (size / 2 - core), normal);
            }
        }
        Weave(first, 4, 9);
        int top = first + 27;
        Face(top, top + 2, top + 4);
        Face(top, top + 4, top + 6);
        Face(first, first + 4, first + 2);
        Face(first, first + 6, first + 4);
        return this;
    }

    /// <summary>An outline in x and y, running either way round, drawn out along z and closed at both ends.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float fromZ, float toZ, bool smooth = false)
    {
        var (near, far) = (new Vector3[outline.Length], new Vector3[outline.Length]);
        for (int i = 0; i < outline.Length; i++)
            (near[i], far[i]) = (new Vector3(outline[i], MathF.Min(fromZ, toZ)), new Vector3(outline[i], MathF.Max(fromZ, toZ)));
        if (Outlines.Normal(far).Z < 0)
        {
            Array.Reverse(near);
            Array.Reverse(far);
        }
        Loft([near, far], closed: true, smooth).Polygon(far);
        Array.Reverse(near);
        return Polygon(near);
    }
}
