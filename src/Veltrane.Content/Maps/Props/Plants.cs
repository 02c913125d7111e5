using static Veltrane.Content.Maps.SceneryShapes;

namespace Veltrane.Content.Maps;

/// <summary>Trees, cacti, shrubs and grass, no two alike.</summary>
internal static partial class Plants
{
    private static readonly Vector3 Up = Vector3.UnitY;

    public static void Broadleaf(Site site, Vector3 foot)
    {
        float size = site.Between(1.9f, 3.2f);
        var (green, heart) = (site.Hue(0x4AA53C, 0x379446, 0x6FB53A), foot + Up * size * 1.7f);
        site.Solid.Paint(Rgba.Hex(0x7A583A)).Cone(foot - Up, heart, 0.34f, 0.16f, sides: 3, capped: false);
        Foliage(site, site.Solid, heart, size * 1.1f, green);
        // Farther than 45 from the road the single lump above is the whole crown.
        int clumps = MathF.Abs(foot.X) < 45 ? 8 : 0;
        for (int i = 0; i < clumps; i++)
        {
            // Clumps wind up around the heart, 0.38 of a turn apart. In units of size, the first
            // is 0.95 out and 0.35 down, the last 0.53 out and 0.7 up, and they grow lighter on
            // the way.
            var offset = Heading(i * 0.38f) * (0.95f - 0.06f * i) + Up * (0.15f * i - 0.35f);
            Foliage(site, site.Detail, heart + offset * size, size * site.Between(0.42f, 0.6f), green.Shaded(0.86f + 0.04f * i));
        }
    }

    public static void Cypress(Site site, Vector3 foot)
    {
        using var placed = site.Solid.At(foot, scale: site.Between(0.8f, 1.4f));
        var green = site.Hue(0x2A7540, 0x358542);
        site.Solid.Paint(green).Lathe([new(0.4f, -0.5f), new(1.05f, 2), new(0.8f, 5), new(0, 8.5f)], sides: 5);
    }

    /// <summary>A pine with snow on its boughs. From afar it has fewer of them.</summary>
    public static void Pine(Site site, Vector3 foot)
    {
        var (height, green) = (site.Between(6, 15), site.Hue(0x1B5A48, 0x22684E, 0x174C44));
        bool isNear = MathF.Abs(foot.X) < 32;
        // A near pine puts its coarse form in Distant because the fine one below goes into Detail.
        // A far pine has only the coarse form, so that one must be in Solid.
        Boughs(site, isNear ? site.Distant : site.Solid, foot, height, green, tiers: isNear ? 4 : 3, sides: isNear ? 6 : 5);
        if (!isNear)
            return;
        site.Solid.Paint(Rgba.Hex(0x4F382B)).Rod(foot - Up, foot + Up * height * 0.25f, 0.3f);
        Boughs(site, site.Detail, foot, height, green, tiers: 7, sides: 14);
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
            [
                new(0, y, 0), new(reach * 0.75f, y + 0.05f, 0), new(reach, y + 0.5f, 0), new(reach, y + rise, 0),
                new(reach, y + rise + 0.25f, 0),
            ];
            // Only the last point has a share of 1, so the arm keeps its girth up to there and
            // then closes to a blunt tip.
            mesh.Tube(arm, share => share < 1 ? 0.26f : 0.03f, sides: 5);
        }
    }

    public static void Bush(Site site, Vector3 foot, Rgba color, float size = 1)
    {
        size *= site.Between(0.7f, 1.3f);
        // Near bushes have both of their lumps in Detail; from 22 outward one lump in Solid has to
        // do.
        Foliage(site, MathF.Abs(foot.X) < 22 ? site.Detail : site.Solid, foot + Up * 0.4f * size, size, color);
        if (MathF.Abs(foot.X) < 22)
            Foliage(site, site.Detail, foot + Heading(site.Between(0, 1)) * size + Up * 0.2f, size * 0.7f, color.Shaded(1.15f));
    }

    /// <summary>A green shrub dotted with blossom.</summary>
    public static void FloweringBush(Site site, Vector3 foot, Rgba blossom)
    {
        float size = site.Between(1, 1.6f);
        Foliage(site, site.Detail, foot + Up * 0.5f * size, size, site.Hue(0x2F8A3C));
        for (int i = 0; i < 34; i++)
        {
            float up = site.Between(0, 1);
            // The square root keeps blossoms on a dome: at up = 0.6 they sit 0.8 out. Headings
            // from 0.2 to 0.8 leave two fifths of the circle bare.
            var middle = foot + (Heading(site.Between(0.2f, 0.8f)) * MathF.Sqrt(1 - up * up) + Up * (0.45f + 0.8f * up)) * size;
            using var placed = site.Detail.At(middle, roll: site.Between(0, 90));
            site.Detail.Paint(blossom.Shaded(site.Between(0.85f, 1.15f)), Leaf).Panel(Vector3.Zero, 0.19f, 0.19f);
        }
    }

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

    /// <summary>A lumpy ball of leaves, darker underneath.</summary>
    private static void Foliage(Site site, MeshBuilder mesh, Vector3 center, float radius, Rgba color)
    {
        // Light grows with height above the centre: about 0.69 at the lump's bottom and 1.12 at
        // its top, before its slight tilt. The tint stays on the shared mesh until cleared, so
        // without the reset below it would colour later shapes too.
        mesh.Tint = (place, paint) => paint.Shaded(0.88f + 0.3f * (place.Y - center.Y) / radius);
        Rocks.Lump(site, mesh.Paint(color), center, new Vector3(radius, radius * 0.8f, radius), smooth: true);
        mesh.Tint = null;
    }

    /// <summary>Tiers of drooping boughs, white toward the trunk and green at the tips.</summary>
    private static void Boughs(Site site, MeshBuilder mesh, Vector3 foot, float height, Rgba green, int tiers, int sides)
    {
        bool isFine = sides > 6;
        for (float tier = 0; tier < tiers; tier++)
        {
            var hem = foot + Up * height * (0.12f + 0.86f * tier / tiers);
            // Cones are 1.7 / tiers of the height tall but their hems only 0.86 / tiers apart, so
            // each reaches almost two tiers up and leaves no gap. The float counter keeps these
            // divisions from being cut to whole numbers.
            var tip = hem + Up * height * 1.7f / tiers;
            float radius = height * 0.27f * (1 - 0.9f * tier / tiers);
            // Fine rings become stars: even corners are drawn in to 0.6 of the radius, then lifted
            // by the loop below, so the odd ones hang as bough tips. This needs an even number of
            // sides, or two drawn-in corners would meet at the seam.
            var ring =
                Ring(hem, sides, i => radius * (isFine && i % 2 == 0 ? 0.6f : site.Between(0.85f, 1.15f)), site.Between(0, 1));
            for (int i = 0; i < sides && isFine; i += 2)
                ring[i].Y += height * 0.045f;
            Skirt(mesh.Paint(green), ring, tip, _ => 1);
            // The reversed ring turns the faces over, which gives the boughs a darker underside.
            if (isFine)
                Skirt(mesh.Paint(green.Shaded(0.7f)), [.. Enumerable.Reverse(ring)], (hem + tip) / 2, _ => 1);
            mesh.Paint(Rgba.Hex(0xEAF1FC));
            // The raised tip lifts the snow off the green, and a reach below 1 keeps it there: the
            // gap shrinks toward the ring and would be gone at 1.
            Skirt(mesh, ring, tip + Up * height * 0.04f, i => i % 2 == 0 ? site.Between(0.45f, 0.7f) : site.Between(0.7f, 0.92f));
        }
    }

    /// <summary>A cone from a tip down to a share of the way to each corner of a ring.</summary>
    private static void Skirt(MeshBuilder mesh, Vector3[] ring, Vector3 tip, Func<int, float> reach)
    {
        // The faces below count on Corner handing out consecutive numbers, so add no other corner
        // between the tip and the ring.
        int top = mesh.Corner(tip, Up);
        for (int i = 0; i < ring.Length; i++)
            mesh.Corner(Vector3.Lerp(tip, ring[i], reach(i)), (ring[i] - tip) with { Y = 0.8f });
        for (int i = 0; i < ring.Length; i++)
            mesh.Face(top + 1 + i, top + 1 + (i + 1) % ring.Length, top);
    }
}
