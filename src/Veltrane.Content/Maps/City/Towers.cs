/*
 * Builds towers, their shops and a bridge between buildings. Tower draws the random proportions,
 * adds the shops at ground level, then stacks tiers: Plan gives an eight-sided outline, Walls
 * covers it with window texture and Band runs a ledge around the top. Shops works in a placement
 * turned toward each visible face, and ShopWindow draws in that placement on both the Solid and
 * Detail meshes. Tints and paints stay on the meshes, so they are set before drawing and cleared
 * where they would leak.
 */
namespace Veltrane.Content.Maps;

/// <summary>The buildings of the city.</summary>
internal static class Towers
{
    private const float ShopHeight = 5;

    /// <summary>A tower whose wall toward the road is <paramref name="front"/> from the road's middle.</summary>
    public static void Tower(Site site, int side, float front, float z, float height, bool hasShops)
    {
        var half = new Vector2(site.Between(8, 13), site.Between(9, 13));
        // Moving the centre out by half the width puts the near wall at front: with front 22 and
        // half.X 10 the centre is at 32, or -32 on the other side.
        var foot = new Vector3(side * (front + half.X), 0, z);
        var (wall, trim) = (site.Hue(0x4A5488, 0x5E4C84, 0x386080, 0x6A5A74, 0x343C66), Neon.AnyColor(site));
        float corner = site.OneOf(0.04f, 0.04f, 0.25f, 0.55f);
        // Below 35 there is a single tier, so the roof is full width and can carry the word that
        // Shops stands near its front edge.
        int tiers = height < 35 ? 1 : site.OneOf(1, 2, 3);
        bool isOutlined = site.Chance(0.5f);
        // Must come before the loop, which raises foot and shrinks half.
        if (hasShops)
            Shops(site, side, foot, half, height);
        for (int tier = 1; tier <= tiers; tier++, half *= 0.76f)
        {
            // The exponent gives the lower tiers more of the height: with three tiers and a height
            // of 100 the tops lie near 55, 80 and 100. The cast prevents integer division, which
            // would turn the early tiers into zero.
            float top = height * MathF.Pow((float)tier / tiers, 0.55f);
            var plan = Plan(foot, half, corner);
            Walls(site, plan, top, wall);
            site.Solid.Paint(isOutlined ? trim : wall, isOutlined ? Finish.Glowing : Finish.Matte);
            Band(site.Solid, Plan(foot, half * 1.02f, corner), top, 0.7f);
            // Points 3 and 4 of the plan are the ends of the -Z wall; the choice picks the one
            // nearer the road. This depends on the order of the outline in Plan.
            if (isOutlined && tiers == 1)
                site.Solid.Rod(plan[side < 0 ? 3 : 4], plan[side < 0 ? 3 : 4] with { Y = top }, 0.3f);
            // The next tier, and after the loop the roof block and mast, stand on this top.
            foot.Y = top;
        }
        // The loop has shrunk half once more, so the block stays well inside the roof: a half
        // width of 10 on one tier leaves 7.6 for the block's full width.
        site.Solid.Paint(wall).Block(foot, new(half.X, 3, half.Y));
        if (height > 60)
        {
            site.Solid.Cone(foot, foot + Vector3.UnitY * 16, 0.7f, 0.15f, sides: 3, capped: false);
            site.Halo(foot + Vector3.UnitY * 16, 2.6f, Rgba.Hex(0xFF3040));
        }
    }

    /// <summary>A glazed walkway high over the road.</summary>
    public static void Skybridge(Site site, float z)
    {
        // The bridge reaches 35 to each side, past the front walls that Downtown sets between 22
        // and 29, so its ends run into the building line.
        site.Solid.Paint(Rgba.Hex(0x4A5488)).Box(new(0, 22, z), new(70, 5.4f, 5));
        foreach (float x in Course.Every(2.6f, -30, 30))
            site.Solid.Paint(site.Hue(0x9FE4FF), Finish.Glowing).Panel(new(x, 22.3f, z - 2.8f), 2.2f, 2.8f);
        site.Solid.Paint(Neon.Pink, Finish.Glowing).Panel(new(0, 19.7f, z - 2.8f), 70, 0.3f);
    }

    /// <summary>A rectangle with its corners cut off by a share of its size.</summary>
    private static Vector3[] Plan(Vector3 center, Vector2 half, float corner)
    {
        // With a corner of 0.25 and halves of 10 and 12, the first two points are (7.5, 12) and
        // (10, 9). The cut scales with each axis, so it is 45 degrees just when the halves are
        // equal.
        float cut = 1 - corner;
        Vector2[] outline =
        [
            new(cut, 1), new(1, cut), new(1, -cut), new(cut, -1), new(-cut, -1), new(-1, -cut), new(-1, cut), new(-cut, 1),
        ];
        return Array.ConvertAll(outline, point => center + new Vector3(point.X * half.X, 0, point.Y * half.Y));
    }

    private static void Band(MeshBuilder mesh, Vector3[] plan, float y, float height) =>
        mesh.Loft([Raised(plan, y), Raised(plan, y + height)], closed: true);

    /// <summary>
    /// Replaces the height instead of adding to it, so the plan's own Y has no effect on a band.
    /// </summary>
    private static Vector3[] Raised(Vector3[] plan, float y) => Array.ConvertAll(plan, point => point with { Y = y });

    private static void Walls(Site site, Vector3[] plan, float top, Rgba color)
    {
        var (windowWidth, floors) = (site.OneOf(1.1f, 1.5f, 2.1f), MathF.Round((top - plan[0].Y) / site.Between(2.6f, 3.4f)));
        // The quad's upper corners lie exactly at top and get 0.6, while the lower ones get 1.15,
        // so walls are brighter toward the street.
        site.Facades.Paint(color).Tint = (place, paint) => paint.Shaded(place.Y < top ? 1.15f : 0.6f);
        for (int i = 0; i < plan.Length; i++)
        {
            var (left, right) = (plan[(i + 1) % plan.Length], plan[i]);
            // Whole numbers start the texture on a window's edge, and the random start keeps walls
            // from looking alike.
            var first =
                new Vector2((int)site.Between(0, SurfaceTextures.WindowCount), (int)site.Between(0, SurfaceTextures.WindowCount));
            // Rounds down to whole windows: a wall of 20 with windows 1.5 wide gets 13. A narrow
            // cut corner can get none, and then shows one column of the texture stretched across.
            var last = first + new Vector2(MathF.Floor(Vector3.Distance(left, right) / windowWidth), floors);
            var windows = new Area(first / SurfaceTextures.WindowCount, last / SurfaceTextures.WindowCount);
            site.Facades.Quad(left, left with { Y = top }, right with { Y = top }, right, windows);
        }
    }

    /// <summary>A ground floor of bright shop windows under an awning, and neon above it.</summary>
    private static void Shops(Site site, int side, Vector3 foot, Vector2 half, float towerHeight)
    {
        var (mesh, color) = (site.Solid, Neon.AnyColor(site));
        // The parameter is a copy, so the ground floor grows by one unit on every side without
        // changing the tower.
        half += Vector2.One;
        mesh.Paint(Rgba.Hex(0x4A4560)).Block(foot, new(2 * half.X, ShopHeight, 2 * half.Y));
        mesh.Paint(color, Finish.Glowing)
            .Box(foot + Vector3.UnitY * (ShopHeight - 0.6f), new(2 * half.X + 1, 0.3f, 2 * half.Y + 1));
        // Windows go on the -Z side and the side facing the road. Turning by 90 degrees swaps
        // width and depth, and both meshes need the same placement because ShopWindow draws on
        // both.
        foreach (int yaw in new[] { 0, side * 90 })
        {
            using var face = mesh.At(foot, yaw: yaw);
            var (width, depth) = yaw == 0 ? (half.X, half.Y) : (half.Y, half.X);
            using var nearFace = site.Detail.At(foot, yaw: yaw);
            foreach (float x in Course.Every(6.5f, -width, width))
                ShopWindow(site, new(x, 2, -depth - 0.15f));
        }
        var corner = foot + new Vector3(-side * half.X, 0, -half.Y);
        if (site.Chance(0.7f))
            Neon.BladeSign(site, corner + new Vector3(-side * 1.2f, ShopHeight + 1, 0), color);
        // Half was enlarged by one, so the word stands one unit inside the tower's own wall. The
        // height limit matches the single-tier rule in Tower.
        if (towerHeight < 35)
            Neon.Word(site, foot + new Vector3(0, towerHeight + 3.4f, 2 - half.Y), 3.4f, Neon.AnyColor(site));
        site.Lamps.Add(new Lamp(corner + new Vector3(-side * 4, 7, -1), color.Shaded(1.5f), 20));
    }

    private static void ShopWindow(Site site, Vector3 middle)
    {
        const float Width = 5.2f;
        var light = site.Hue(0xFFD08A, 0xFFE6BC, 0xFFB070, 0x8FDCFF, 0xFF9CD0);
        // The pane spans heights 0.5 to 3.5, so its brightness rises from 0.45 to 1.05. The tint
        // is removed after this panel because other shapes share the mesh.
        site.Solid.Tint = (place, paint) => paint.Shaded(0.35f + place.Y * 0.2f);
        site.Solid.Paint(light, Finish.Glowing).Panel(middle, Width, 3).Tint = null;

        // Window bars, and the shapes of what is on show against the light.
        var (mesh, front) = (site.Detail.Paint(Rgba.Hex(0x241C38), Finish.Glowing), middle - Vector3.UnitZ * 0.1f);
        mesh.Panel(front + Vector3.UnitY * 0.8f, Width, 0.1f);
        // Goods stand at every quarter of the width, and the bars are shifted by an eighth to fall
        // between them.
        foreach (float x in Course.Every(Width / 4, -Width / 2, Width / 2))
        {
            float height = site.Between(0.4f, 1.7f);
            mesh.Paint(light.Shaded(site.Between(0.15f, 0.4f)), Finish.Glowing)
                .Panel(front + new Vector3(x + Width / 8, 0, 0), 0.1f, 3);
            // Half the height minus 1.5 rests the shape on the lower edge of the pane, which is 3
            // high.
            mesh.Panel(front + new Vector3(x, height / 2 - 1.5f, 0), site.Between(0.4f, 0.9f), height);
        }
        if (site.Chance(0.5f))
            Houses.Awning(mesh, middle + Vector3.UnitY * 2.1f, Width + 0.4f, Neon.AnyColor(site), new Finish(Glow: 0.5f));
    }
}
