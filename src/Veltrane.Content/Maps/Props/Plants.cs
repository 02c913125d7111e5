using static Veltrane.Content.Maps.SceneryShapes;

namespace Veltrane.Content.Maps;

/// <summary>Trees, cacti, shrubs and grass, no two alike.</summary>
internal static class Plants
{
    private static readonly Vector3 Up = Vector3.UnitY;

    public static void Palm(Site site, Vector3 foot)
    {
        float height = site.Between(7.5f, 12.5f);
        var lean = Heading(site.Between(0, 1)) * site.Between(0.5f, 2.6f);
        var crown = foot + lean + Up * height;
        Vector3[] trunk = [foot - Up * 0.5f, foot + lean * 0.15f + Up * height * 0.35f, foot + lean * 0.5f + Up * height * 0.7f, crown];
        site.Solid.Paint(site.Hue(0xA9835A, 0x96714D)).Tube(trunk, share => 0.33f - 0.17f * share, sides: 5);
        site.Detail.Paint(Rgba.Hex(0x5B4222)).Sphere(crown - Up * 0.25f, 0.42f, sides: 5);
        for (int i = 0; i < 11; i++)
        {
            site.Solid.Paint(i % 2 == 0 ? site.Hue(0x1F7D3A, 0x2B8C3C) : site.Hue(0x4FAE3B, 0x74BE3C), Leaf);
            float rise = i % 2 == 0 ? site.Between(0.15f, 0.6f) : site.Between(0.8f, 1.4f);
            Frond(site.Solid, crown, Heading(i / 11f + site.Between(0, 0.05f)), site.Between(3.3f, 4.4f), rise);
        }
    }

    public static void Broadleaf(Site site, Vector3 foot)
    {
        float size = site.Between(1.9f, 3.2f);
        var green = site.Hue(0x3E9A3C, 0x2F8743, 0x62AE38);
        site.Solid.Paint(Rgba.Hex(0x6B4C33)).Cone(foot - Up, foot + Up * size * 1.4f, 0.32f, 0.16f, sides: 4, capped: false);
        Foliage(site, site.Solid, foot + Up * size * 1.9f, size, green);
        foreach (int side in Course.Sides)
            Foliage(site, site.Solid, foot + new Vector3(side * 0.7f, 1.45f, site.Between(-0.6f, 0.6f)) * size, size * 0.68f, green);
    }

    public static void Cypress(Site site, Vector3 foot)
    {
        using var placed = site.Solid.At(foot, scale: site.Between(0.8f, 1.4f));
        site.Solid.Paint(site.Hue(0x23653A, 0x2C733B)).Lathe([new(0.4f, -0.5f), new(1.05f, 2), new(0.8f, 5), new(0, 8.5f)], sides: 5);
    }

    /// <summary>A pine with snow on its boughs. Those far from the road have fewer tiers.</summary>
    public static void Pine(Site site, Vector3 foot)
    {
        bool isNear = MathF.Abs(foot.X) < 34;
        var (tiers, sides) = isNear ? (5, 10) : (3, 5);
        var (height, green) = (site.Between(7, 15), site.Hue(0x17503F, 0x1C5E48, 0x134238));
        var mesh = site.Solid;
        if (isNear)
            mesh.Paint(Rgba.Hex(0x4F382B)).Cylinder(foot - Up, foot + Up * height * 0.25f, 0.25f, sides: 4, capped: false);
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers;
            var hem = foot + Up * height * ((isNear ? 0.14f : 0.02f) + 0.8f * share);
            float radius = height * 0.25f * (1 - 0.85f * share);
            var tip = hem + Up * height * 1.5f / tiers;
            var ring = Ring(hem, sides, i => radius * (isNear && i % 2 == 0 ? 0.68f : site.Between(0.9f, 1.15f)), site.Between(0, 1));
            Skirt(mesh.Paint(green), ring, tip, 1);
            if (isNear)
                Skirt(mesh.Paint(green.Shaded(0.7f)), [.. Enumerable.Reverse(ring)], hem + Up * 0.3f, 1);
            Skirt(mesh.Paint(Rgba.Hex(0xF2F7FF)), ring, tip + Up * height * 0.03f, site.Between(0.55f, 0.85f));
        }
    }

    public static void Saguaro(Site site, Vector3 foot)
    {
        var mesh = site.Solid.Paint(site.Hue(0x4C7F45, 0x3D7045, 0x648C45));
        using var placed = mesh.At(foot, yaw: site.Between(-50, 50), scale: site.Between(0.75f, 1.45f));
        mesh.Lathe([new(0.34f, -0.5f), new(0.42f, 3), new(0.34f, 5.2f), new(0, 5.6f)], sides: 6);
        foreach (int side in Course.Sides.Where(_ => site.Chance(0.85f)))
        {
            var (y, reach, rise) = (site.Between(1.6f, 3), side * site.Between(1, 1.35f), site.Between(1.2f, 2));
            Vector3[] arm =
                [new(0, y, 0), new(reach * 0.75f, y + 0.05f, 0), new(reach, y + 0.5f, 0), new(reach, y + rise, 0), new(reach, y + rise + 0.25f, 0)];
            mesh.Tube(arm, share => share < 1 ? 0.26f : 0.03f, sides: 5);
        }
    }

    public static void Bush(Site site, Vector3 foot, Rgba color, float size = 1) =>
        Foliage(site, MathF.Abs(foot.X) < 16 ? site.Detail : site.Solid, foot + Up * 0.3f * size, site.Between(0.7f, 1.4f) * size, color);

    /// <summary>A spray of pointed leaves: grass when small, an agave when large.</summary>
    public static void Tuft(Site site, Vector3 foot, Rgba color, float size)
    {
        int blades = size > 0.9f ? 9 : 4;
        for (int i = 0; i < blades; i++)
        {
            var tip = (Heading(site.Between(0, 1)) * site.Between(0.2f, 0.9f) + Up * site.Between(0.6f, 1.1f)) * size;
            var width = Vector3.UnitX * 0.1f * size;
            site.Detail.Paint(color.Shaded(site.Between(0.75f, 1.15f)), Leaf).Blade(foot - width, foot + width, foot + tip);
        }
    }

    private static void Frond(MeshBuilder mesh, Vector3 root, Vector3 outward, float length, float rise)
    {
        const int Steps = 4;
        var across = Vector3.Cross(Up, outward);
        for (int i = 0; i < Steps; i++)
        {
            var (from, to) = (Spine((float)i / Steps), Spine((i + 1f) / Steps));
            float width = length * (i is 1 or 2 ? 0.17f : 0.11f);
            var hang = Vector3.Lerp(from, to, 0.85f) - Up * width * 0.8f;
            mesh.Blade(from, to, hang + across * width).Blade(from, to, hang - across * width);
        }

        Vector3 Spine(float share) => root + (outward * share + Up * (rise * share - 0.85f * share * share)) * length;
    }

    /// <summary>A lumpy ball of leaves, darker underneath.</summary>
    private static void Foliage(Site site, MeshBuilder mesh, Vector3 center, float radius, Rgba color)
    {
        mesh.Tint = (place, paint) => paint.Shaded(0.88f + 0.3f * (place.Y - center.Y) / radius);
        Rocks.Lump(site, mesh.Paint(color), center, new Vector3(radius, radius * 0.8f, radius));
        mesh.Tint = null;
    }

    /// <summary>A cone from a tip down to a share of the way to a ring.</summary>
    private static void Skirt(MeshBuilder mesh, Vector3[] ring, Vector3 tip, float reach)
    {
        var middle = (ring[0] + ring[ring.Length / 2]) / 2;
        int top = mesh.Corner(tip, Up);
        int[] hem = Array.ConvertAll(ring, corner => mesh.Corner(Vector3.Lerp(tip, corner, reach), corner - middle + Up * 0.8f));
        for (int i = 0; i < hem.Length; i++)
            mesh.Face(hem[i], hem[(i + 1) % hem.Length], top);
    }
}
