namespace Veltrane.Content.Maps;

/// <summary>Shapes that scenery is often made of, with no faces that the driver can never see.</summary>
internal static class SceneryShapes
{
    /// <summary>Marks a thin leaf, which the sun shines through.</summary>
    public static Finish Leaf => new(Extra: 1);

    /// <summary>
    /// A profile across the road, drawn out along it. It faces up where it runs to the right, left where it rises.
    /// </summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, float fromZ, float toZ, float step, params Vector2[] profile)
    {
        int steps = Math.Max(1, (int)MathF.Round((toZ - fromZ) / step));
        for (int i = 1; i < profile.Length; i++)
        {
            var (start, end) = (profile[i - 1], profile[i]);
            mesh.Patch(steps, 1, (along, across) => new Vector3(Vector2.Lerp(start, end, across), float.Lerp(fromZ, toZ, along)));
        }
        return mesh;
    }

    /// <summary>A thin, three-sided bar.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius) =>
        mesh.Cylinder(from, to, radius, sides: 3, capped: false);

    /// <summary>A box by the middle of its underside.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size) =>
        mesh.Box(foot + Vector3.UnitY * size.Y / 2, size);

    /// <summary>An upright rectangle that faces the coming driver.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 center, float width, float height)
    {
        var (across, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return mesh.Quad(center - across - up, center - across + up, center + across + up, center + across - up);
    }

    /// <summary>A triangle that is seen from both sides.</summary>
    public static MeshBuilder Blade(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        normal *= normal.Y < 0 ? -1 : 1;
        var (first, second, third) = (mesh.Corner(a, normal), mesh.Corner(b, normal), mesh.Corner(c, normal));
        mesh.Face(first, second, third);
        mesh.Face(first, third, second);
        return mesh;
    }

    /// <summary>A cable that sags between two points.</summary>
    public static MeshBuilder Cable(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag, float radius, int steps = 5) =>
        mesh.Tube([.. Enumerable.Range(0, steps + 1).Select(i => Hanging(from, to, sag, (float)i / steps))], radius, sides: 3);

    /// <summary>The point at a share of the way along a sagging cable.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);

    /// <summary>A level ring round a point, each corner as far out as <paramref name="radius"/> says.</summary>
    public static Vector3[] Ring(Vector3 center, int sides, Func<int, float> radius, float turn = 0)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
            ring[i] = center + Heading(turn + (float)i / sides) * radius(i);
        return ring;
    }

    /// <summary>The level direction at a share of a full turn.</summary>
    public static Vector3 Heading(float turn) => new(float.SinPi(2 * turn), 0, float.CosPi(2 * turn));
}
