/*
 * Makes rock in two ways. Lump is a small closed ball of 24 triangles, smooth or faceted, which
 * Boulder uses and which also serves for foliage and snow caps. Butte and Arch instead stack rings
 * of corners and pass them to Skin, which joins neighbouring rings and colours each face through
 * the caller's strata function by its height. Buttresses lines up Buttes along the road and lets
 * the caller crown them.
 */
using static Veltrane.Content.Maps.SceneryShapes;

namespace Veltrane.Content.Maps;

/// <summary>Stone, from pebbles to mesas.</summary>
internal static class Rocks
{
    /// <summary>An uneven ball of few facets.</summary>
    public static void Lump(Site site, MeshBuilder mesh, Vector3 center, Vector3 radii, bool smooth = false)
    {
        const int Sides = 6;
        using var placed = mesh.At(center, site.Between(-12, 12), site.Between(0, 360));
        // Nested inside the placement, so the radii stretch the ball along its own axes before it
        // is tilted and turned.
        using var sized = mesh.Scaled(radii.X, radii.Y, radii.Z);
        // Join counts on this order: 0 to 5 the lower ring, 6 to 11 the upper, 12 the bottom and
        // 13 the top. The upper ring is turned by half a side, so its corners fall between the
        // lower ones and the belt is a zigzag of triangles.
        Vector3[] points =
        [
            .. Ring(-Vector3.UnitY * 0.35f, Sides, _ => site.Between(0.8f, 1.15f)),
            .. Ring(Vector3.UnitY * 0.55f, Sides, _ => site.Between(0.6f, 0.95f), turn: 0.5f / Sides),
            -Vector3.UnitY * 0.8f,
            Vector3.UnitY,
        ];
        // Smooth lumps share corners whose normals point away from the centre. Faceted ones leave
        // this empty, as Join then goes through Facet.
        int[] corners = smooth ? Array.ConvertAll(points, point => mesh.Corner(point, point)) : [];
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            Join(next, i, 2 * Sides);
            Join(i, next, Sides + i);
            Join(Sides + i, next, Sides + next);
            Join(Sides + i, Sides + next, 2 * Sides + 1);
        }

        void Join(int a, int b, int c)
        {
            if (smooth)
                mesh.Face(corners[a], corners[b], corners[c]);
            else
                Facet(mesh, points[a], points[b], points[c]);
        }
    }

    public static void Boulder(Site site, Vector3 foot, Rgba color, float size)
    {
        var radii = new Vector3(site.Between(0.8f, 1.4f), site.Between(0.6f, 1.1f), site.Between(0.8f, 1.4f)) * size;
        // Even the flattest boulder, 0.6 of size, reaches 0.48 below its centre, so with the lift
        // of 0.15 it is sunk about a third of size into the ground.
        Lump(site, (size < 0.8f ? site.Detail : site.Solid).Paint(color), foot + Vector3.UnitY * size * 0.15f, radii);
    }

    /// <summary>A tower of layered rock on a heap of its own rubble: a mesa when wide, a needle when slim.</summary>
    public static void Butte(Site site, Vector3 foot, float radius, float height, Func<float, Rgba> strata, float rubble = 0.7f)
    {
        // Both counts divide by 3, so the outline's noise, read at i / 3 and repeating after sides
        // / 3, closes without a step between last corner and first.
        int sides = radius > 12 ? 30 : 9;
        float seed = site.Between(0, 99);
        float[] outline = [.. Enumerable.Range(0, sides).Select(i =>
            radius * (site.Between(0.68f, 0.88f) + 0.4f * Noise.Smooth(i / 3f, seed, repeatX: sides / 3)))];
        (float Height, float Width)[] tiers =
        [
            (-0.1f, 1 + rubble * 1.3f), (0.14f, 1 + rubble * 0.5f), (0.3f, 1.06f), (0.34f, 0.98f), (0.5f, 0.95f), (0.54f, 1),
            (0.7f, 0.94f), (0.75f, 0.85f), (0.88f, 0.82f), (0.92f, 0.89f), (1, 0.8f), (1.05f, 0.02f),
        ];
        float slimness = radius > 12 ? 0.03f : 0.16f;
        // The tiers share one outline, so bulges run up the whole tower, while each gets its own
        // shift and width. Slim towers wander more, by 0.16 of the radius against 0.03. The last
        // tier, 0.02 wide, all but closes the top.
        Skin(site, strata, Array.ConvertAll(tiers, tier =>
        {
            var middle = foot + Vector3.UnitY * tier.Height * height + Heading(site.Between(0, 1)) * radius * slimness;
            float width = tier.Width * site.Between(1 - slimness, 1 + slimness);
            return Ring(middle, sides, i => outline[i] * width * site.Between(0.96f, 1.04f));
        }));
    }

    /// <summary>Broken pillars of rock along the foot of a cliff, each with something on top.</summary>
    public static void Buttresses(Site site, float x, float tallest, Func<float, Rgba> strata, Action<Site, Vector3> crown)
    {
        foreach (float z in Course.Every(15, 35, Course.Length - 35))
        {
            var (radius, height) = (site.Between(3, 5.5f), tallest * site.Between(0.3f, 1));
            // Taller pillars stand farther back: with x = 14, a radius of 4 and a height of 20 the
            // foot is at 14 + 4 + 5 = 23. The sign keeps them on the side x names.
            var foot = new Vector3(x + MathF.Sign(x) * (radius + height * 0.25f), 0, z + site.Between(-4, 4));
            Butte(site, foot, radius, height, strata, rubble: 0.25f);
            crown(site, foot + Vector3.UnitY * height);
        }
    }

    /// <summary>A natural bridge of rock over the road.</summary>
    public static void Arch(Site site, float z, float halfSpan, float height, float girth, Func<float, Rgba> strata)
    {
        const int Steps = 26;
        const int Sides = 8;
        var rings = new Vector3[Steps + 1][];
        for (int step = 0; step <= Steps; step++)
        {
            // Runs a little past the half circle at both ends, so the feet go below ground level.
            // Squareness is 1 at the feet and the top and about 1.19 midway, which widens the
            // shoulders.
            var (sin, cos) = float.SinCosPi(-0.06f + 1.12f * step / Steps);
            float squareness = 1 + 0.75f * sin * sin * cos * cos;
            var middle = new Vector3(cos * halfSpan * squareness, sin * height * squareness * (1 + 0.14f * cos), z);
            // At ground level the girth factor is 1.95 on the positive side and 1.35 on the other,
            // and 0.7 at the top, before the random part.
            float thickness = girth * (1.65f - 0.95f * sin * sin + 0.3f * cos) * site.Between(0.84f, 1.16f);
            // Turns the ring so that its X points outward from the arch's centre, which sets it
            // across the curve.
            rings[step] = Array.ConvertAll(Ring(Vector3.Zero, Sides, _ => thickness * site.Between(0.8f, 1.2f)), spoke =>
                middle + new Vector3(cos * spoke.X, sin * spoke.X, spoke.Z * 1.4f));
        }
        Skin(site, strata, rings);
        // Claims the ground at both feet; the returned points are not needed, as the rock already
        // stands.
        foreach (int side in Course.Sides)
            site.Claim(side * halfSpan, z, girth * 2.5f);
    }

    /// <summary>Faces over a stack of rings, each in the colour of its layer of rock and a tone of its own.</summary>
    private static void Skin(Site site, Func<float, Rgba> strata, Vector3[][] rings)
    {
        // Pairs each ring with the one after it. All rings need the same number of corners in the
        // same order, because one index is used for both.
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                site.Solid.Paint(strata((lower[i].Y + upper[next].Y) / 2).Shaded(site.Between(0.88f, 1.04f)));
                site.Solid.Quad(lower[next], upper[next], upper[i], lower[i]);
            }
        }
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        // The facet has corners of its own, so its normal is not shared with its neighbours and
        // the edges stay sharp. Swapping two points would flip it.
        var normal = Vector3.Cross(b - a, c - a);
        mesh.Face(mesh.Corner(a, normal), mesh.Corner(b, normal), mesh.Corner(c, normal));
    }
}
