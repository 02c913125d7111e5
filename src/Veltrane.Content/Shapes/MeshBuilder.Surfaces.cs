namespace Veltrane.Content.Shapes;

// Curved surfaces. Seen from the front with its rows stacked upward, each row of a surface runs from right to left.
public sealed partial class MeshBuilder
{
    /// <summary>A skin over rows of equal length. Rows that rise in y and run from +z toward +x face outward.</summary>
    /// <param name="rows">The sections, in order.</param>
    /// <param name="closed">Whether each row is a ring.</param>
    /// <param name="smooth">Whether the shading flows over the edges. A point or a row given twice makes a crease.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rows, bool closed = false, bool smooth = true)
    {
        int count = rows[0].Length;
        int columns = closed ? count + 1 : count;
        int first = vertices.Count;
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (smooth)
                    Corner(Point(row, column), NormalAt(row, column), new(column / (columns - 1f), row / (rows.Count - 1f)));
                else if (row > 0 && column > 0)
                    Quad(Point(row - 1, column), Point(row, column), Point(row, column - 1), Point(row - 1, column - 1));
            }
        }
        if (smooth)
            Weave(first, rows.Count, columns);
        return this;

        Vector3 Point(int row, int column) =>
            rows[Math.Clamp(row, 0, rows.Count - 1)][closed ? (column + count) % count : Math.Clamp(column, 0, count - 1)];

        Vector3 NormalAt(int row, int column)
        {
            var along = Point(row, column + 1) - Point(row, column - 1);
            if (along.IsNearZero())
            {
                // The row has shrunk to a tip, so the next one tells which way it runs.
                int next = row == 0 ? 1 : row - 1;
                along = Point(next, column + 1) - Point(next, column - 1);
            }
            return Vector3.Cross(along, Point(row + 1, column) - Point(row - 1, column));
        }
    }

    /// <summary>A surface by its point at (u, v), both from 0 to 1. With u along +z and v along +x, it faces up.</summary>
    public MeshBuilder Patch(int stepsU, int stepsV, Func<float, float, Vector3> point, bool smooth = true)
    {
        var rows = new Vector3[stepsV + 1][];
        for (int v = 0; v <= stepsV; v++)
        {
            rows[v] = new Vector3[stepsU + 1];
            for (int u = 0; u <= stepsU; u++)
                rows[v][u] = point((float)u / stepsU, (float)v / stepsV);
        }
        return Loft(rows, closed: false, smooth);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, turned about the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, bool smooth = true)
    {
        var rows = new Vector3[profile.Length][];
        for (int i = 0; i < rows.Length; i++)
            rows[i] = Ring(new Vector3(0, profile[i].Y, 0), Vector3.UnitZ, Vector3.UnitX, profile[i].X, sides);
        return Loft(rows, closed: true, smooth);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10, bool smooth = true) =>
        Ellipsoid(center, new Vector3(radius), sides, smooth);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, bool smooth = true)
    {
        var profile = new Vector2[Math.Max(2, sides / 2) + 1];
        for (int i = 0; i < profile.Length; i++)
            profile[i] = new Vector2(float.SinPi(i / (profile.Length - 1f)), -float.CosPi(i / (profile.Length - 1f)));
        using (Push(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center)))
            return Lathe(profile, sides, smooth);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool capped = true) =>
        Cone(from, to, radius, radius, sides, capped);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8, bool capped = true) =>
        Tube([from, to], share => float.Lerp(fromRadius, toRadius, share), sides, capped);

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool capped = false) =>
        Tube(path, _ => radius, sides, capped);

    /// <summary>A pipe along a path, its radius given for each share of the way.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, Func<float, float> radius, int sides = 6, bool capped = false)
    {
        var rows = new Vector3[path.Length][];
        var across = MathF.Abs(Unit(path[1] - path[0]).Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            var heading = Unit(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Unit(across - heading * Vector3.Dot(across, heading));
            rows[i] = Ring(path[i], across, Vector3.Cross(heading, across), radius(i / (path.Length - 1f)), sides);
        }
        Loft(rows, closed: true);
        return capped ? Polygon(rows[^1]).Polygon([.. Enumerable.Reverse(rows[0])]) : this;
    }

    /// <summary>Joins corners that were added row by row, from <paramref name="first"/> on, into a surface.</summary>
    public void Weave(int first, int rows, int columns)
    {
        for (int row = 1; row < rows; row++)
        {
            for (int column = 1; column < columns; column++)
            {
                int corner = first + row * columns + column;
                Face(corner - columns - 1, corner - columns, corner);
                Face(corner - columns - 1, corner, corner - 1);
            }
        }
    }

    private static Vector3[] Ring(Vector3 center, Vector3 start, Vector3 quarter, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            ring[i] = center + (start * cos + quarter * sin) * radius;
        }
        return ring;
    }
}
