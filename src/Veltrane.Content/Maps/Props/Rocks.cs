using static Veltrane.Content.Maps.SceneryShapes;

namespace Veltrane.Content.Maps;

/// <summary>Stone, from pebbles to mesas.</summary>
internal static class Rocks
{
    /// <summary>An uneven ball of few facets.</summary>
    public static void Lump(Site site, MeshBuilder mesh, Vector3 center, Vector3 radii)
    {
        using var placed = mesh.At(center, site.Between(-12, 12), site.Between(0, 360));
        using var sized = mesh.Scaled(radii.X, radii.Y, radii.Z);
        var lower = Ring(-Vector3.UnitY * 0.35f, 6, _ => site.Between(0.8f, 1.15f));
        var upper = Ring(Vector3.UnitY * 0.55f, 6, _ => site.Between(0.6f, 0.95f), turn: 1 / 12f);
        for (int i = 0; i < 6; i++)
        {
            int next = (i + 1) % 6;
            Facet(mesh, lower[next], lower[i], -Vector3.UnitY * 0.8f);
            Facet(mesh, lower[i], lower[next], upper[i]);
            Facet(mesh, upper[i], lower[next], upper[next]);
            Facet(mesh, upper[i], upper[next], Vector3.UnitY);
        }
    }

    public static void Boulder(Site site, Vector3 foot, Rgba color, float size)
    {
        var radii = new Vector3(site.Between(0.8f, 1.4f), site.Between(0.6f, 1.1f), site.Between(0.8f, 1.4f)) * size;
        Lump(site, (size < 0.8f ? site.Detail : site.Solid).Paint(color), foot + Vector3.UnitY * size * 0.15f, radii);
    }

    /// <summary>A tower of layered rock on a heap of its own rubble: a mesa when wide, a needle when slim.</summary>
    public static void Butte(Site site, Vector3 foot, float radius, float height, Func<float, Rgba> strata, float rubble = 0.7f)
    {
        int sides = radius > 12 ? 18 : 8;
        float[] outline = [.. Enumerable.Range(0, sides).Select(_ => radius * site.Between(0.78f, 1.12f))];
        (float Height, float Width)[] tiers =
        [
            (-0.1f, 1 + rubble * 1.3f), (0.14f, 1 + rubble * 0.5f), (0.32f, 1.04f), (0.5f, 0.97f), (0.53f, 1), (0.72f, 0.93f),
            (0.75f, 0.87f), (0.9f, 0.85f), (0.92f, 0.9f), (1, 0.84f), (1.04f, 0.1f),
        ];
        var rings = Array.ConvertAll(tiers, tier =>
            Ring(foot + Vector3.UnitY * tier.Height * height, sides, i => outline[i] * tier.Width * site.Between(0.96f, 1.04f)));
        for (int i = 1; i < rings.Length; i++)
            site.Solid.Paint(strata(rings[i][0].Y)).Loft([rings[i - 1], rings[i]], closed: true, smooth: false);
    }

    /// <summary>A natural bridge of rock over the road.</summary>
    public static void Arch(Site site, float z, float halfSpan, float height, float girth, Func<float, Rgba> strata)
    {
        const int Steps = 18;
        const int Sides = 7;
        var rings = new Vector3[Steps + 1][];
        for (int step = 0; step <= Steps; step++)
        {
            var (sin, cos) = float.SinCosPi(-0.06f + 1.12f * step / Steps);
            var middle = new Vector3(cos * halfSpan + 3 * sin * sin, sin * height * (1.1f - 0.1f * sin), z);
            float thickness = girth * (1.75f - 1.05f * sin + 0.3f * cos * cos * cos);
            rings[step] = Array.ConvertAll(Ring(Vector3.Zero, Sides, _ => thickness * site.Between(0.85f, 1.15f)), spoke =>
                middle + new Vector3(cos * spoke.X, sin * spoke.X, spoke.Z * 1.4f));
        }
        site.Solid.Tint = (place, _) => strata(place.Y);
        site.Solid.Paint(Rgba.White).Loft(rings, closed: true, smooth: false).Tint = null;
        foreach (int side in Course.Sides)
            site.Claim(side * halfSpan, z, girth * 2.5f);
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        mesh.Face(mesh.Corner(a, normal), mesh.Corner(b, normal), mesh.Corner(c, normal));
    }
}
