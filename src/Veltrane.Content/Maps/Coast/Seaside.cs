/*
 * Models for the shore: a lighthouse, a sailboat, a parasol and a beach hut. Each method opens a
 * placement on the Solid mesh at the given point and then draws in local units with that point as
 * the origin. The placement is held by a using declaration, so it lasts until the method returns
 * and everything drawn in between moves, turns and scales together.
 */
namespace Veltrane.Content.Maps;

/// <summary>What stands by the sea and floats on it.</summary>
internal static class Seaside
{
    private static readonly uint[] HolidayColors = [0xF0483C, 0xFFC22E, 0x1FA8E0, 0xFF7BAC, 0x22C3A0];

    public static void Lighthouse(Site site, Vector3 foot)
    {
        const int Bands = 6;
        var (mesh, red) = (site.Solid, Rgba.Hex(0xE2342C));
        using var placed = mesh.At(foot, scale: 1.25f);
        // The base starts 3 units below the foot so that no gap shows on sloping ground.
        mesh.Paint(Rgba.Hex(0xCFC3AE)).Cone(new(0, -3, 0), new(0, 1.5f, 0), 4.6f, 4, sides: 10);
        for (int band = 0; band < Bands; band++)
        {
            // Neighbouring bands share a ring, because one ends at Wall(band + 1) where the next
            // begins.
            mesh.Paint(band % 2 == 0 ? Rgba.White : red).Lathe([Wall(band), Wall(band + 1)], sides: 14);
            // The window's outer face lies at the band's lower radius. The wall is already
            // narrower two units higher up, so the window stands slightly proud of it.
            mesh.Paint(Rgba.Hex(0x24344E)).Box(new(0.5f, Wall(band).Y + 2, 0.2f - Wall(band).X), new(0.55f, 1, 0.4f));
        }
        mesh.Paint(Rgba.Hex(0x2B3550)).Lathe([new(1.9f, 21), new(3.1f, 22.3f), new(3.1f, 22.7f), new(0, 22.7f)], sides: 12);
        var gallery = SceneryShapes.Ring(new(0, 23.8f, 0), 12, _ => 3);
        // The first point is repeated to close the rail into a ring.
        mesh.Tube([.. gallery, gallery[0]], 0.08f, sides: 3);
        foreach (var post in gallery)
            mesh.Rod(post, post with { Y = 22.7f }, 0.07f);
        mesh.Paint(Rgba.Hex(0xFFF0A8), Finish.Glowing).Cylinder(new(0, 22.7f, 0), new(0, 25.6f, 0), 1.45f);
        // The roof starts at 25.5, just below the lantern's top at 25.6, so no gap opens between
        // them.
        mesh.Paint(red).Lathe([new(0, 25.5f), new(2.1f, 25.5f), new(1.3f, 26.9f), new(0.15f, 27.7f), new(0, 29.4f)], sides: 10);

        // Gives radius and height. Wall(6) is (1.88, 21.9), which meets the gallery drawn from
        // radius 1.9 at 21; changing Bands means moving everything above it.
        static Vector2 Wall(int band) => new(3.2f - 0.22f * band, 1.5f + 3.4f * band);
    }

    public static void Sailboat(Site site, Vector3 waterline)
    {
        var mesh = site.Solid;
        using var placed =
            mesh.At(waterline, yaw: site.Between(-35, 35) + site.OneOf(0, 180), roll: 5, scale: site.Between(1, 1.5f));
        // The hull reaches 0.4 below the origin, so a boat placed at water level sits in the
        // water.
        mesh.Paint(Rgba.White).Extrude([new(-3.6f, 1), new(4.6f, 1.2f), new(3, -0.4f), new(-3.2f, -0.4f)], -1, 1);
        mesh.Rod(new(0.6f, 1, 0), new(0.6f, 11.4f, 0), 0.1f);
        mesh.Paint(Rgba.White, SceneryShapes.Leaf).Blade(new(0.4f, 1.8f, 0), new(0.4f, 11.2f, 0), new(-3.8f, 2, 0.6f));
        mesh.Paint(site.Hue(HolidayColors), SceneryShapes.Leaf)
            .Blade(new(0.9f, 1.7f, 0.6f), new(0.7f, 10, 0), new(4.5f, 1.5f, 0));
    }

    public static void Parasol(Site site, Vector3 foot)
    {
        var (mesh, color) = (site.Solid, site.Hue(HolidayColors));
        using var placed = mesh.At(foot, site.Between(-12, 12), roll: site.Between(-12, 12));
        mesh.Paint(Rgba.White).Rod(Vector3.Zero, new(0, 2.7f, 0), 0.05f);
        var rim = SceneryShapes.Ring(new(0, 2.1f, 0), 8, _ => 1.7f);
        // The index wraps so the last panel joins the first. Eight panels is an even number, so
        // white and colour alternate all the way round.
        for (int i = 0; i < rim.Length; i++)
            mesh.Paint(i % 2 == 0 ? color : Rgba.White, SceneryShapes.Leaf)
                .Blade(rim[i], rim[(i + 1) % rim.Length], new(0, 2.8f, 0));
    }

    /// <summary>A lifeguard's cabin on stilts.</summary>
    public static void BeachHut(Site site, Vector3 foot)
    {
        var (mesh, color) = (site.Solid, site.Hue(HolidayColors));
        using var placed = mesh.At(foot, yaw: site.Between(-25, 10));
        // Scaling by 1.2 spreads the feet wider than the tops, and the lower ends go one unit into
        // the ground to cover uneven sand.
        foreach (var leg in SceneryShapes.Ring(Vector3.Zero, 4, _ => 2.2f, turn: 0.125f))
            mesh.Paint(Rgba.White).Rod(leg * 1.2f - Vector3.UnitY, leg with { Y = 2.4f }, 0.15f);
        mesh.Block(new(0, 2.3f, 0), new(4.6f, 0.25f, 4.6f)).Rod(new(2, 2.4f, -2), new(2, 8, -2), 0.06f);
        mesh.Paint(color).Blade(new(2, 8, -2), new(2, 7, -2), new(3.7f, 7.5f, -2));
        // Opened inside the hut's placement, so the cabin keeps its turn and stands at deck
        // height. The two are released in reverse order at the end.
        using var raised = mesh.At(0, 2.5f, 0);
        Houses.Gabled(mesh, new(3.2f, 2.3f, 3.2f), 0.9f, color, Rgba.White);
        // The cabin is 3.2 deep, so its front is at -1.6; 0.08 more keeps the window in front of
        // the wall.
        mesh.Paint(Rgba.Hex(0x24466E)).Panel(new(0, 1.4f, -1.68f), 2.2f, 0.9f);
    }
}
