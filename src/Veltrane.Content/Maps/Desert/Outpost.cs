/*
 * Builds the desert's man-made landmarks from simple solids at places the caller gives. At moves
 * the mesh's origin to the foot until its using scope ends, and the shapes in between have local
 * measures, with -z toward the oncoming driver. Lamps, halos and cables are given outside that
 * move, so they add the foot themselves. Paint stays in force until the next Paint, and Lattice
 * supplies the open towers of the water tower, the wind pump and the pylons.
 */
namespace Veltrane.Content.Maps;

/// <summary>What people have built in the desert.</summary>
internal static class Outpost
{
    private static readonly Rgba Cream = Rgba.Hex(0xFFF0D6);
    private static readonly Rgba Red = Rgba.Hex(0xE0342C);
    private static readonly Rgba Teal = Rgba.Hex(0x1FB0A6);
    private static readonly Rgba Iron = Rgba.Hex(0x54424E);
    private static readonly Rgba Lamplight = Rgba.Hex(0xFFE09A);

    public static void FillingStation(Site site, Vector3 foot)
    {
        var mesh = site.Solid;
        using var placed = mesh.At(foot);
        mesh.Paint(Rgba.Hex(0xA39490)).Block(new(0, -0.4f, 0), new(27, 0.5f, 44));
        // The canopy's underside is at 6.2 - 0.7 = 5.5, where the posts end. The red band stands
        // out 0.1 all round, so that the two surfaces don't coincide.
        mesh.Paint(Cream).BevelledBox(new(-4, 6.2f, -6), new(15, 1.4f, 17), 0.4f);
        mesh.Paint(Red, Finish.Glowing).Box(new(-4, 6.2f, -6), new(15.2f, 0.55f, 17.2f));
        mesh.Paint(Lamplight, Finish.Glowing).Box(new(-4, 5.45f, -6), new(13, 0.1f, 15));
        site.Lamps.Add(new Lamp(foot + new Vector3(-4, 4, -10), Lamplight.Shaded(1.2f), 17));
        foreach (var island in new Vector3[] { new(-8, 0, -11), new(-1, 0, -11), new(-8, 0, -1), new(-1, 0, -1) })
        {
            mesh.Paint(Cream).Cylinder(island, island with { Y = 5.5f }, 0.24f, sides: 6, capped: false);
            mesh.Paint(Red).BevelledBox(island + new Vector3(1.2f, 1.05f, 0), new(1, 2.1f, 0.7f), 0.2f);
            mesh.Paint(Cream, Finish.Glowing).Sphere(island + new Vector3(1.2f, 2.4f, 0), 0.32f, sides: 6);
            // Without a Paint of its own, the panel takes the glowing cream of the globe above it.
            mesh.Panel(island + new Vector3(1.2f, 1.5f, -0.42f), 0.6f, 0.5f);
        }
        mesh.Paint(Cream).BevelledBox(new(4, 2.3f, 13), new(17, 4.8f, 11), 0.5f);
        mesh.Paint(Teal).Box(new(4, 4.5f, 13), new(18, 0.7f, 12)).Box(new(4, 0.5f, 13), new(17.2f, 1, 11.2f));
        foreach (float x in Course.Every(3, -3.5f, 11.5f))
            mesh.Paint(Lamplight, Finish.Glowing).Panel(new(x, 2.4f, 7.3f), 2.6f, 2.2f);
        mesh.Paint(Teal.Shaded(0.6f)).BevelledBox(new(-4, 8.3f, -13), new(10.5f, 3, 0.8f), 0.35f);
        mesh.Paint(Cream, Finish.Glowing).Write("DINER", new(-4, 8.3f, -13.7f), 1.9f);
    }

    public static void Motel(Site site, Vector3 foot)
    {
        var mesh = site.Solid;
        // 34 / 11 rounds to three cabins, at about -11.3, 0 and 11.3. Each placement ends with its
        // pass, so the turns don't add up.
        foreach (float z in Course.Every(11, -17, 17))
        {
            using var placed = mesh.At(foot + Vector3.UnitZ * z, yaw: -55);
            Houses.Gabled(mesh, new(7.5f, 3.4f, 7), 1.7f, site.Hue(0xFFD9B8, 0xFFB8A8), Teal, footing: 2);
            mesh.Paint(Teal).Panel(new(-1.8f, 1.2f, -3.6f), 1.2f, 2.4f);
            mesh.Paint(Lamplight, Finish.Glowing).Panel(new(1.3f, 1.9f, -3.6f), 2.4f, 1.3f);
        }
    }

    /// <summary>A tall sign with a rim of bulbs and a star on top.</summary>
    public static void PoleSign(Site site, Vector3 foot, string text, Rgba color)
    {
        var mesh = site.Solid;
        // Letters 1.8 high, with 0.8 to spare at either end.
        float width = Lettering.Width(text) * 1.8f + 1.6f;
        using var placed = mesh.At(foot);
        mesh.Paint(Cream).Rod(new(-1.4f, -1, 0.3f), new(-0.4f, 16, 0.3f), 0.25f)
            .Rod(new(1.4f, -1, 0.3f), new(0.4f, 16, 0.3f), 0.25f);
        mesh.Paint(color, new Finish(Glow: 0.8f)).BevelledBox(new(0, 12.5f, 0), new(width, 4, 0.9f), 0.4f);
        // The last Paint is for the bulbs and the star, which follow without one.
        mesh.Paint(Cream, Finish.Glowing).Write(text, new(0, 12.5f, -0.7f), 1.8f).Paint(Rgba.Hex(0xFFD24A), Finish.Glowing);
        foreach (float x in Course.Every(0.7f, 0.3f - width / 2, width / 2 - 0.3f))
            mesh.Panel(new(x, 14.05f, -0.6f), 0.28f, 0.28f).Panel(new(x, 10.95f, -0.6f), 0.28f, 0.28f);
        // Ten points, by turns 1.7 and 0.7 from the centre, make five rays. The ring lies flat, so
        // its z becomes the height in the outline, about 16.4, just above the poles.
        var star = SceneryShapes.Ring(Vector3.Zero, 10, i => i % 2 == 0 ? 1.7f : 0.7f);
        mesh.Extrude([.. star.Select(point => new Vector2(point.X, point.Z + 16.4f))], -0.2f, 0.2f);
        site.Halo(foot + new Vector3(0, 12.5f, -1.2f), 7, color.Shaded(0.35f));
    }

    public static void WaterTower(Site site, Vector3 foot)
    {
        using var placed = site.Solid.At(foot);
        // The legs end at a height of 12 and 2.4 from the axis, where the tank's cone is at about
        // 11.85, so they reach just into it.
        Lattice(site.Solid.Paint(Iron), 12, 3.6f, 2.4f, stages: 3, 0.17f);
        site.Solid.Paint(Cream).Lathe([new(0, 11), new(3.4f, 12.2f), new(3.4f, 12.2f), new(3.4f, 17)], sides: 12);
        site.Solid.Paint(Red).Lathe([new(0, 17), new(3.9f, 17), new(3.9f, 17), new(0, 19.2f)], sides: 12);
        site.Solid.Lathe([new(3.5f, 14), new(3.5f, 15.2f)], sides: 12);
    }

    public static void WindPump(Site site, Vector3 foot)
    {
        var mesh = site.Solid;
        using var placed = mesh.At(foot, yaw: 20);
        Lattice(mesh.Paint(Iron), 12, 1.9f, 0.3f, stages: 4, 0.09f);
        mesh.Paint(Red).Blade(new(0, 12.3f, 0), new(3.2f, 13.2f, 2), new(3.2f, 11.4f, 2)).Paint(Cream);
        for (int blade = 0; blade < 14; blade++)
        {
            // Nests in the placement at the foot and ends with the pass, so each blade is turned
            // from upright by its own multiple of about 25.7 degrees.
            using var turned = mesh.At(new Vector3(0, 12.3f, -0.6f), roll: blade * 360f / 14);
            mesh.Blade(new(0, 0.2f, 0), new(-0.4f, 2.6f, 0), new(0.4f, 2.6f, 0.2f));
        }
    }

    /// <summary>Pylons at the given places, with cables from each to the next.</summary>
    public static void PowerLine(Site site, Vector3[] feet)
    {
        var mesh = site.Solid.Paint(Iron);
        Vector3[] hooks =
        [
            new(-6, 20, 0), new(6, 20, 0), new(-7.5f, 24.5f, 0), new(7.5f, 24.5f, 0), new(-5, 29, 0), new(5, 29, 0),
        ];
        foreach (var foot in feet)
        {
            // The pylon is sunk by 1 so that its legs reach into uneven ground, and the arms are
            // drawn 1 higher to make up for it. Their ends therefore lie at foot + hook, where the
            // cables are strung.
            using var placed = mesh.At(foot - Vector3.UnitY);
            Lattice(mesh, 19, 4.6f, 1.5f, stages: 4, 0.2f);
            foreach (var hook in hooks)
                mesh.Rod(hook + Vector3.UnitY, hook with { X = 0, Y = hook.Y + 1 }, 0.18f)
                    .Rod(hook + Vector3.UnitY, new(0, hook.Y + 3, 0), 0.15f);
            using var upper = mesh.At(0, 19, 0);
            Lattice(mesh, 15, 1.5f, 0.3f, stages: 4, 0.17f);
        }
        // Pairs each pylon with its successor: six give five spans, fewer than two give none.
        foreach (var (from, to) in feet.Zip(feet.Skip(1)))
        {
            foreach (var hook in hooks)
                mesh.Cable(from + hook, to + hook, 4.5f, 0.08f, steps: 8);
        }
    }

    /// <summary>A tapering tower of four legs, braced crosswise.</summary>
    private static void Lattice(MeshBuilder mesh, float height, float footRadius, float topRadius, int stages, float gauge)
    {
        for (int stage = 0; stage < stages; stage++)
        {
            var (lower, upper) = (Level(stage), Level(stage + 1));
            for (int leg = 0; leg < 4; leg++)
            {
                // The remainder joins the fourth leg to the first, which closes the tower.
                int next = (leg + 1) % 4;
                mesh.Rod(lower[leg], upper[leg], gauge).Rod(lower[leg], upper[next], gauge / 2)
                    .Rod(lower[next], upper[leg], gauge / 2);
            }
        }

        // The water tower, 12 high in three stages, gets levels at 0, 4, 8 and 12 with radii 3.6,
        // 3.2, 2.8 and 2.4. The parameter is a float so that stage / stages keeps its fraction.
        Vector3[] Level(float stage) => SceneryShapes.Ring(
            new(0, height * stage / stages, 0), 4, _ => float.Lerp(footRadius, topRadius, stage / stages), turn: 0.125f);
    }
}
