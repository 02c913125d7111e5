/*
 * Puts roadside objects into a site's meshes: Solid for lamps, poles and signs, Detail for fine
 * parts such as wires and fences, and Distant for a plainer copy of the guard rails. Methods place
 * things by side, x and z, where a smaller z is nearer the coming driver. Paint stays selected on
 * a mesh until it is changed, so the order of drawing calls matters. Board is the shared last step
 * of both kinds of sign.
 */
namespace Veltrane.Content.Maps;

/// <summary>
/// What lines the road: rails, walls, posts, lamps, wires and signs. A side is −1 for the left, 1 for the right.
/// </summary>
internal static class Roadside
{
    private const float RailX = 9.25f;

    /// <summary>
    /// Listed from the bottom up, because a strip faces left where it rises: that turns the
    /// right-hand rail toward the road.
    /// </summary>
    private static readonly Vector2[] RailProfile =
        [new(RailX, 0.42f), new(RailX - 0.04f, 0.5f), new(RailX, 0.58f), new(RailX - 0.04f, 0.66f), new(RailX + 0.03f, 0.74f)];

    private static readonly Rgba Steel = Rgba.Hex(0xC3CAD4);
    private static readonly Rgba DarkSteel = Rgba.Hex(0x6C7480);
    private static readonly Rgba Timber = Rgba.Hex(0x5E4130);

    /// <summary>Guard rails on both sides, with posts and reflectors; bare steel unless a colour is given.</summary>
    public static void GuardRails(Site site, Rgba? color = null)
    {
        var rail = color ?? Steel;
        foreach (int side in Course.Sides)
        {
            // These two scopes look idle but scale what is drawn through site.Detail and
            // site.Distant until the pass ends. A side of −1 mirrors the right-hand rail to the
            // left, so the code below uses positive x throughout.
            using var detail = site.Detail.Scaled(side, 1, 1);
            using var distant = site.Distant.Scaled(side, 1, 1);
            site.Detail.Paint(rail).Strip(0, Course.Length, Course.ChunkLength / 16, RailProfile);
            // The distant rail is a single flat band between the profile's lowest and highest
            // points, with longer steps along the road.
            site.Distant.Paint(rail.Shaded(0.9f))
                .Strip(0, Course.Length, Course.ChunkLength / 5, RailProfile[0], RailProfile[^1]);
            foreach (float z in Course.Every(4.25f))
                site.Detail.Paint(DarkSteel)
                    .Cylinder(new(RailX + 0.13f, 0, z), new(RailX + 0.13f, 0.72f, z), 0.1f, 4, capped: false);
            foreach (float z in Course.Every(17))
            {
                site.Detail.Paint(rail).Block(new(RailX + 0.15f, 0.7f, z), new(0.14f, 0.62f, 0.08f));
                // The reflector lies 0.06 before the middle of its block, which is 0.08 deep, so
                // it clears the front face by 0.02.
                site.Detail.Paint(Rgba.Hex(side < 0 ? 0xFFB020u : 0xFF3B30), Finish.Glowing)
                    .Panel(new(RailX + 0.15f, 1.15f, z - 0.06f), 0.14f, 0.2f);
            }
        }
    }

    /// <summary>A lamp whose arm reaches over the road; lit when it is given a colour.</summary>
    public static void StreetLamp(Site site, int side, float z, Rgba? light = null)
    {
        var head = new Vector3(side * 6.6f, 9.6f, z);
        Vector3[] mast =
        [
            new(side * 10, -0.5f, z), new(side * 10, 7.6f, z), new(side * 9.2f, 9.1f, z), head + Vector3.UnitY * 0.1f,
        ];
        site.Solid.Paint(Steel).Tube(mast, share => 0.16f - 0.09f * share, sides: 4).Box(head, new(1.3f, 0.18f, 0.5f));
        // Without a colour the lamp ends here, as mast and head with no glowing pane, halo or
        // light.
        if (light is not { } color)
            return;
        site.Solid.Paint(Rgba.Lerp(color, Rgba.White, 0.6f), Finish.Glowing)
            .Box(head - Vector3.UnitY * 0.15f, new(1.1f, 0.16f, 0.6f));
        site.Halo(head - new Vector3(0, 0.2f, 0.5f), 2.1f, color);
        // The light itself hangs 2.5 below the head, at a height of 7.1.
        site.Lamps.Add(new Lamp(head - Vector3.UnitY * 2.5f, color.Shaded(2.3f), 15));
    }

    /// <summary>Wooden poles with wires, all along one side.</summary>
    public static void TelegraphLine(Site site, int side)
    {
        const float Spacing = Course.Length / 12;
        foreach (float z in Course.Every(Spacing))
        {
            var top = new Vector3(side * 11.2f, 8.2f, z);
            site.Solid.Paint(Timber).Cone(top with { Y = -3 }, top + Vector3.UnitY * 0.7f, 0.2f, 0.12f, sides: 4, capped: false);
            site.Solid.Box(top, new(2.6f, 0.16f, 0.14f)).Box(top - Vector3.UnitY * 0.8f, new(1.7f, 0.14f, 0.14f));
            // The filter ignores the end and tests the pole: wires are hung when the next pole is
            // still inside the piece, so none runs past its end.
            foreach (int end in Course.Sides.Where(_ => z + Spacing < Course.Length))
            {
                var hook = top + new Vector3(end * 1.15f, 0.2f, 0);
                site.Detail.Paint(Rgba.Hex(0x4A3A40)).Cable(hook, hook + Vector3.UnitZ * Spacing, 0.9f, 0.022f);
            }
        }
    }

    /// <summary>A board on two posts with a line of text.</summary>
    public static void Sign(Site site, int side, float z, string text, uint color, float letterHeight = 0.7f)
    {
        // The extra letter height leaves half a letter of margin at each end: a text 6 wide at 0.7
        // gives a board 4.9 wide and 1.61 high. Board repeats this sum, so change both together.
        var (width, height) = (Lettering.Width(text) * letterHeight + letterHeight, letterHeight * 2.3f);
        // Half the width is added so that the inner edge stays 10.6 from the middle of the road,
        // however long the text is.
        var center = new Vector3(side * (10.6f + width / 2), 2.4f + height, z);
        site.Claim(center.X, z - 6, 8);
        // Posts stand 0.25 behind the board and reach 10 down from its middle, well below road
        // level.
        foreach (int end in Course.Sides)
            site.Solid.Paint(DarkSteel).Box(center + new Vector3(end * width * 0.35f, -5, 0.25f), new(0.16f, 10, 0.16f));
        Board(site.Solid, center, text, Rgba.Hex(color), letterHeight);
    }

    /// <summary>A truss over the road with a direction board above each half.</summary>
    public static void OverheadSigns(Site site, float z, string left, string right)
    {
        var mesh = site.Solid.Paint(DarkSteel);
        mesh.Rod(new(-10.3f, 7.4f, z), new(10.3f, 7.4f, z), 0.12f).Rod(new(-10.3f, 8.6f, z), new(10.3f, 8.6f, z), 0.12f);
        // The bars zigzag between the two rods: even steps climb from 7.4 to 8.6, odd ones come
        // back down. Negative odd numbers give −1 here, which still counts as odd.
        for (int i = -8; i < 8; i++)
            mesh.Rod(new(i * 1.28f, i % 2 == 0 ? 7.4f : 8.6f, z), new((i + 1) * 1.28f, i % 2 == 0 ? 8.6f : 7.4f, z), 0.07f);
        foreach (int side in Course.Sides)
        {
            // Board leaves white, reflective paint on the mesh, so the second post needs its steel
            // colour set again.
            mesh.Paint(DarkSteel).Block(new(side * 10.3f, -1, z), new(0.4f, 9.9f, 0.4f));
            Board(mesh, new(side * 4.4f, 8, z - 0.4f), side < 0 ? left : right, Rgba.Hex(side < 0 ? 0x0F7A4Du : 0x1557B8), 0.95f);
        }
    }

    /// <summary>A rail fence that follows the land.</summary>
    public static void Fence(Site site, float x, float fromZ, float toZ, Rgba color)
    {
        var mesh = site.Detail.Paint(color);
        // The ground is sampled at the posts, and the rails run through those same points, so
        // between posts they don't follow bumps in the land.
        Vector3[] posts = [.. Course.Every(4, fromZ, toZ).Select(z => site.Ground(x, z))];
        foreach (var post in posts)
            mesh.Rod(post, post + Vector3.UnitY * 1.5f, 0.11f);
        foreach (float height in new[] { 0.7f, 1.25f })
            mesh.Tube([.. posts.Select(post => post + Vector3.UnitY * height)], 0.07f, sides: 3);
    }

    /// <summary>
    /// Stacks frame, coloured face and letters at 0, 0.15 and 0.3 toward the driver, so that each
    /// covers the one behind instead of sharing its plane.
    /// </summary>
    private static void Board(MeshBuilder mesh, Vector3 center, string text, Rgba color, float letterHeight)
    {
        var (width, height) = ((Lettering.Width(text) + 1) * letterHeight, letterHeight * 2.3f);
        var reflective = new Finish(Glow: 0.7f);
        mesh.Paint(Steel, reflective).Box(center, new(width + 0.2f, height + 0.2f, 0.1f));
        mesh.Paint(color, reflective).Panel(center - Vector3.UnitZ * 0.15f, width, height);
        mesh.Paint(Rgba.White, reflective).Write(text, center - Vector3.UnitZ * 0.3f, letterHeight);
    }
}
