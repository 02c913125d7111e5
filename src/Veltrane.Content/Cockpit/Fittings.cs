namespace Veltrane.Content.Cockpit;

/// <summary>The small shapes that a cabin is fitted with. They are measured in pixels and face the driver, along −z.</summary>
internal static class Fittings
{
    /// <summary>A rectangle with round corners, clockwise.</summary>
    public static Vector3[] Rounded(float width, float height, float radius, float z = 0)
    {
        const int steps = 7;
        var outline = new Vector3[4 * steps];
        for (int i = 0; i < outline.Length; i++)
        {
            int corner = i / steps;
            var (sin, cos) = float.SinCosPi((corner + i % steps / (steps - 1f)) / 2);
            var center = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
                * new Vector2(width / 2 - radius, height / 2 - radius);
            outline[i] = new Vector3(center + new Vector2(sin, cos) * radius, z);
        }
        return outline;
    }

    /// <summary>A flat plate with round corners.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, float width, float height, float radius, float z = 0) =>
        mesh.Polygon(Rounded(width, height, radius, z));

    /// <summary>A raised, rounded frame about an opening.</summary>
    public static MeshBuilder Bezel(this MeshBuilder mesh, float width, float height, float radius, float thickness)
    {
        return mesh.Loft([Edge(1, 0), Edge(0.7f, 0.5f), Edge(0.3f, 0.5f), Edge(0, 0)], closed: true);

        Vector3[] Edge(float outward, float raised) => Rounded(
            width + 2 * outward * thickness, height + 2 * outward * thickness, radius + outward * thickness, -raised * thickness);
    }

    /// <summary>A profile of (radius, height) points, from the outside in, turned about the line of sight.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, int sides, params ReadOnlySpan<Vector2> profile)
    {
        using (mesh.At(Vector3.Zero, pitch: -90))
            return mesh.Lathe(profile, sides);
    }

    /// <summary>A round, raised frame.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, float radius, float thickness, int sides = 28) => mesh.Turned(
        sides,
        new(radius + thickness, 0),
        new(radius + thickness * 0.7f, thickness / 2),
        new(radius + thickness * 0.3f, thickness / 2),
        new(radius, 0));

    public static MeshBuilder Disc(this MeshBuilder mesh, float radius, float z = 0) =>
        mesh.Turned(20, new(radius, -z), new(0, -z));

    public static MeshBuilder Knob(this MeshBuilder mesh, float radius) =>
        mesh.Turned(14, new(radius, 0), new(radius * 0.85f, radius * 0.5f), new(0, radius * 0.7f));

    /// <summary>A flat rectangle about a point.</summary>
    public static MeshBuilder Bar(this MeshBuilder mesh, float x, float y, float width, float height, float z = 0)
    {
        var (left, right, bottom, top) = (x - width / 2, x + width / 2, y - height / 2, y + height / 2);
        return mesh.Quad(new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z));
    }
}
