/*
 * Builds houses from blocks, extruded outlines and panels in site.Solid. Villa, Chalet and
 * BellTower first place the mesh at their foot with a turn, then work in local coordinates where y
 * = 0 is the foot and the front faces -Z; the placement ends when the method returns. Villa and
 * Chalet draw a size and hand the same one to Gabled, Roof and Windows, which is what makes walls,
 * roof and openings meet. Details are set a little proud of the surface behind them, and those
 * small offsets decide what stays visible.
 */
namespace Veltrane.Content.Maps;

/// <summary>The houses of the countryside.</summary>
internal static class Houses
{
    private const float FloorHeight = 3;

    // A wall's corners all lie under its eaves or in the ground, so by their light alone it would be as dull as in full shade.
    private static readonly Finish SunlitWall = new(Glow: 0.55f);

    /// <summary>Walls under a pitched roof, the gable toward the driver. The walls go on below, for sloping ground.</summary>
    public static void Gabled(MeshBuilder mesh, Vector3 size, float rise, Rgba wall, Rgba roof, float footing = 0)
    {
        // Half sizes, since the outline is centred on x = 0 and extruded from -z to z. The
        // outlines given to Extrude in this class all run the same way round, up the left side and
        // down the right.
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        mesh.Paint(wall, SunlitWall)
            .Extrude([new(-x, -footing), new(-x, y), new(0, y + rise), new(x, y), new(x, -footing)], -z, z);
        Roof(mesh.Paint(roof), size, rise, 0, 0.25f);
    }

    public static void Villa(Site site, Vector3 foot, int floors)
    {
        var mesh = site.Solid;
        var size = new Vector3(site.Between(6.5f, 9), floors * FloorHeight + 0.6f, site.Between(8, 11));
        using var placed = mesh.At(foot, yaw: site.Between(-12, 12));
        var wall = site.Hue(0xFFF8EA, 0xFFF8EA, 0xFFDC96, 0xFFB9A0, 0xBFE3F0);
        Gabled(mesh, size, 1.7f, wall, site.Hue(0xD9582F, 0xC4482B), footing: 6);
        Windows(mesh, size, floors, Rgba.Hex(0x233A5C), Finish.Matte, site.Hue(0x1F74D0, 0x1E9A86));
        mesh.Paint(wall).Block(new(size.X / 4, size.Y, 1), new(0.8f, 2.4f, 0.8f));
        // Block stands on its first point, so this plinth runs from -6 to 0.5. It reaches as deep
        // as the walls' footing and hides the gap on sloping ground.
        mesh.Paint(Rgba.Hex(0xC9B393)).Block(new(0, -6, 0), new(size.X + 2.4f, 6.5f, size.Z + 2.4f));
        // Starts at 1 because a ledge marks the bottom of an upper floor; a villa of one floor
        // gets none.
        for (int floor = 1; floor < floors; floor++)
            mesh.Paint(Rgba.White).Block(new(0, floor * FloorHeight + 0.3f, 0), new(size.X + 0.7f, 0.25f, size.Z + 0.7f));
        Awning(mesh, new(0, FloorHeight + 0.1f, -size.Z / 2), size.X - 1, site.Hue(0xF0483C, 0x1FA8E0, 0xFFB62E),
            SceneryShapes.Leaf);
        // The bush goes into site.Detail, where the placement on site.Solid does not apply, so its
        // position is built from foot and does not follow the villa's turn.
        Plants.FloweringBush(site, foot + new Vector3(-size.X / 2 - 1, 0, -size.Z / 2 - 1), site.Hue(0xFF4FA3));
    }

    public static void Chalet(Site site, Vector3 foot)
    {
        var mesh = site.Solid;
        var size = new Vector3(site.Between(8, 11), 2 * FloorHeight, site.Between(9, 12));
        // The sign mirrors the turn on the two sides of the road. A foot at x = 0 would get no
        // turn at all.
        using var placed = mesh.At(foot, yaw: MathF.Sign(foot.X) * site.Between(5, 35));
        var dark = Rgba.Hex(0x4A2C1E);
        Gabled(mesh, size, 3.2f, site.Hue(0xB86E36, 0x9C562A, 0xBC3C2E), dark);
        // The snow is a second roof lifted by 0.25, the thickness of the first, so it rests
        // exactly on top of it. Change the two numbers together.
        Roof(mesh.Paint(Rgba.Hex(0xF6FAFF)), size, 3.2f, 0.25f, 0.55f);
        // The masonry ground floor is 0.05 wider than the walls on each side, so it covers them,
        // and runs from -5 up to one floor. It also serves as the footing, since Gabled gets none
        // here.
        mesh.Paint(Rgba.Hex(0xF0E6D6)).Block(new(0, -5, 0), new(size.X + 0.1f, 5 + FloorHeight, size.Z + 0.1f));
        mesh.Paint(Rgba.Hex(0x8B8890)).Block(new(size.X / 4, size.Y, 1), new(1, 4.2f, 1));
        foreach (float y in Course.Every(0.55f, FloorHeight + 0.8f, size.Y))
            mesh.Paint(dark).Block(new(0, y, 0), new(size.X + 0.08f, 0.07f, size.Z + 0.08f));
        mesh.Paint(dark).Block(new(0, FloorHeight - 0.1f, -size.Z / 2 - 0.6f), new(size.X + 0.6f, 0.9f, 1.2f));
        Windows(mesh, size, 2, Rgba.Hex(0xFFCE6B), Finish.Glowing, site.Hue(0x1F6B4A, 0xB02A28));
        mesh.Paint(Rgba.Hex(0xFFCE6B), Finish.Glowing).Panel(new(0, size.Y + 1.1f, -size.Z / 2 - 0.15f), 1.1f, 1.1f);
    }

    public static void BellTower(Site site, Vector3 foot, Rgba wall, Rgba spire)
    {
        var mesh = site.Solid;
        using var placed = mesh.At(foot, yaw: 15);
        mesh.Paint(wall).Block(new(0, -5, 0), new(5, 25, 5)).Block(new(0, 14, 0), new(5.6f, 0.5f, 5.6f));
        mesh.Block(new(0, 20, 0), new(5.8f, 0.5f, 5.8f));
        mesh.Paint(Rgba.Hex(0x9A938F)).Block(new(0, -5, 0), new(5.5f, 7.4f, 5.5f)).Block(new(0, 8.6f, 0), new(5.4f, 0.35f, 5.4f));
        mesh.Paint(spire).Lathe([new(2.4f, 20.5f), new(2.9f, 22.2f), new(2, 24.2f), new(0.5f, 25.8f), new(0, 30)], sides: 10);
        // Turns inside the tower's own placement, so the three faces share one set of coordinates.
        // The wall is at z = -2.5, and the clock's layers step outward from there: rim -2.7, dial
        // -2.75, hands -2.8. Bringing two to the same depth would make them fight for the same
        // pixels.
        foreach (int yaw in new[] { -90, 0, 90 })
        {
            using var face = mesh.At(Vector3.Zero, yaw: yaw);
            mesh.Paint(Rgba.Hex(0x2A3047))
                .Extrude([new(-0.9f, 15.2f), new(-0.9f, 18), new(0, 19), new(0.9f, 18), new(0.9f, 15.2f)], -2.6f, -2.4f);
            mesh.Paint(Rgba.Hex(0xE7B13C)).Cylinder(new(0, 11.5f, -2.4f), new(0, 11.5f, -2.7f), 1.5f, sides: 14);
            mesh.Paint(Rgba.Hex(0xFFFBF0)).Cylinder(new(0, 11.5f, -2.4f), new(0, 11.5f, -2.75f), 1.25f, sides: 14);
            mesh.Paint(Rgba.Hex(0x2A3047)).Panel(new(0, 11.95f, -2.8f), 0.16f, 1.05f).Panel(new(0.32f, 11.5f, -2.8f), 0.8f, 0.2f);
            mesh.Paint(spire).Panel(new(0, 5.6f, -2.55f), 1.9f, 2.8f);
            mesh.Paint(Rgba.Hex(0xFFCE6B), Finish.Glowing).Panel(new(0, 5.6f, -2.6f), 0.9f, 2.4f);
        }
    }

    /// <summary>A striped awning that hangs from a wall toward the driver, by the middle of its upper edge.</summary>
    public static void Awning(MeshBuilder mesh, Vector3 top, float width, Rgba color, Finish finish)
    {
        // Setting the lowest bit makes the count odd, so both end stripes take the awning's
        // colour: a width of 7 gives 8, then 9. A width under 0.8 still gives one stripe, which
        // keeps the division below from being by zero.
        int stripes = (int)(width / 0.8f) | 1;
        var (across, drop) = (Vector3.UnitX * width / stripes, new Vector3(0, -0.9f, -1.2f));
        for (int i = 0; i < stripes; i++)
        {
            var left = top + across * (i - stripes / 2f);
            mesh.Paint(i % 2 == 0 ? color : Rgba.Hex(0xF2EEE6), finish)
                .Quad(left + drop, left, left + across, left + across + drop);
        }
    }

    private static void Roof(MeshBuilder mesh, Vector3 size, float rise, float lift, float thickness)
    {
        float overhang = 0.09f * size.X;
        var (x, ridge) = (size.X / 2 + overhang, size.Y + rise + lift);
        // Carries the slope on past the wall, so the underside meets the wall's top exactly when
        // lift is 0. With size (10, 6, 10) and a rise of 3.2, x is 5.9, the ridge 9.2 and the
        // eaves 9.2 - 3.2 * 1.18 = 5.42, while at the wall, x = 5, the height is 6.
        float eaves = ridge - rise * x / (size.X / 2);
        Vector2[] gable =
        [
            new(-x, eaves), new(-x, eaves + thickness), new(0, ridge + thickness), new(x, eaves + thickness), new(x, eaves),
            new(0, ridge),
        ];
        mesh.Extrude(gable, -size.Z / 2 - overhang, size.Z / 2 + overhang);
    }

    /// <summary>Shuttered windows on the front and both sides.</summary>
    private static void Windows(MeshBuilder mesh, Vector3 size, int floors, Rgba glass, Finish finish, Rgba shutters)
    {
        foreach (int yaw in new[] { -90, 0, 90 })
        {
            using var face = mesh.At(Vector3.Zero, yaw: yaw);
            // After a quarter turn the wall in front is size.Z wide and stands size.X / 2 away, so
            // the two swap.
            var (width, depth) = yaw == 0 ? (size.X, size.Z) : (size.Z, size.X);
            foreach (float x in Course.Every(3.2f, -width / 2, width / 2))
            {
                for (int floor = 0; floor < floors; floor++)
                {
                    // The 0.12 clears the chalet's masonry (0.05) and planks (0.04). The glass
                    // stands another 0.08 out and is half as wide as the panel behind, which
                    // leaves a shutter showing on either side.
                    var middle = new Vector3(x, floor * FloorHeight + 1.8f, -depth / 2 - 0.12f);
                    mesh.Paint(shutters).Panel(middle, 1.9f, 1.4f).Paint(glass, finish)
                        .Panel(middle - Vector3.UnitZ * 0.08f, 0.95f, 1.3f);
                }
            }
        }
    }
}
