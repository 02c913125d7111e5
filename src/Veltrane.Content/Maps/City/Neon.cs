/*
 * Builds the glowing parts of the city: roof words, hanging signs, billboards and arches over the
 * road, along with the colours they share. A sign is solid geometry on the Site, painted in a
 * paler Hot colour or a bright panel, and is then given a halo, a Glow strip or a Lamp so that
 * light seems to spread from it. Paint, tint and placement are state on shared meshes, so the
 * order of calls decides what each shape looks like.
 */
namespace Veltrane.Content.Maps;

/// <summary>Signs and tubes that glow.</summary>
internal static class Neon
{
    public static readonly Rgba Pink = Rgba.Hex(0xFF3FA8);
    public static readonly Rgba Cyan = Rgba.Hex(0x2BE0FF);
    public static readonly Rgba Amber = Rgba.Hex(0xFFB02E);
    public static readonly Rgba Violet = Rgba.Hex(0x9A5CFF);

    private static readonly string[] Words =
    [
        "HOTEL", "CLUB", "CAFE", "BAR", "DISCO", "SUSHI", "PIZZA", "OPEN", "LIVE", "24H", "KINO",
    ];
    private static readonly string[] Slogans = ["DRIVE", "NITE FM", "TURBO", "FIZZ", "NOODLE", "FLY"];
    private static readonly Rgba Casing = Rgba.Hex(0x17142E);

    /// <summary>
    /// Pink and Cyan are listed twice to make them likelier than the others.
    /// </summary>
    public static Rgba AnyColor(Site site) => site.OneOf(Pink, Pink, Cyan, Cyan, Amber, Violet, Rgba.Hex(0x3CFFA0));

    /// <summary>A word in letters that stand on a roof.</summary>
    public static void Word(Site site, Vector3 center, float height, Rgba color)
    {
        string word = site.OneOf(Words);
        site.Solid.Paint(Hot(color), Finish.Glowing).Write(word, center, height).Paint(Casing);
        // Width times height is the length of the word, and the posts spread over it half a unit
        // behind the letters. They end one letter height below the centre: Towers puts the centre
        // 3.4 above the roof with a height of 3.4, so the posts meet the roof.
        foreach (float x in Course.Every(height * 0.85f, -Lettering.Width(word) * height / 2, Lettering.Width(word) * height / 2))
            site.Solid.Rod(center + new Vector3(x, -height, 0.5f), center + new Vector3(x, height / 2, 0.5f), 0.12f);
        site.Halo(center - Vector3.UnitZ, height * 2.4f, color.Shaded(0.4f));
    }

    /// <summary>A sign that reads downward and sticks out from a wall.</summary>
    public static void BladeSign(Site site, Vector3 foot, Rgba color)
    {
        const float Pitch = 2.3f;
        var (mesh, word) = (site.Solid, site.OneOf(Words));
        // One pitch for each letter plus a margin: CLUB gives 4 * 2.3 + 0.8 = 10. The foot is the
        // lower end, so the centre lies half of that above it.
        float height = word.Length * Pitch + 0.8f;
        var center = foot + Vector3.UnitY * height / 2;
        // This box is wider and taller but thinner than the casing drawn next, so it shows as a
        // glowing rim 0.2 wide.
        mesh.Paint(color, Finish.Glowing).Box(center, new(2.8f, height + 0.4f, 0.4f));
        mesh.Paint(Casing, Finish.Glowing).Box(center, new(2.4f, height, 0.7f)).Paint(Hot(color), Finish.Glowing);
        // The word is written once for each face. The placement ends with each pass, so the second
        // turn starts afresh and the halo is placed without any.
        foreach (int yaw in new[] { 0, 180 })
        {
            using var face = mesh.At(center, yaw: yaw);
            // The first letter goes on top: for CLUB the heights are 3.45, 1.15, -1.15 and -3.45.
            // At -0.55 the letters stand 0.2 clear of the casing's face at -0.35.
            for (int i = 0; i < word.Length; i++)
                mesh.Write(word[i..(i + 1)], new(0, ((word.Length - 1) / 2f - i) * Pitch, -0.55f), 1.6f);
        }
        site.Halo(center - Vector3.UnitZ, 6, color.Shaded(0.35f));
    }

    /// <summary>A bright screen on a mast.</summary>
    public static void Billboard(Site site, int side, float z)
    {
        var (mesh, center) = (site.Solid, new Vector3(side * 16.5f, site.Between(9.5f, 16), z));
        var (upper, lower) = site.OneOf((Violet, Pink), (Rgba.Hex(0x1C46D8), Cyan), (Pink, Amber));
        string slogan = site.OneOf(Slogans);
        // The mast is set 0.8 back so that it stays behind the casing.
        mesh.Paint(Rgba.Hex(0x4A4560))
            .Cylinder(center with { Y = 0, Z = z + 0.8f }, center with { Z = z + 0.8f }, 0.4f, sides: 6);
        mesh.Paint(Casing).Box(center, new(11.6f, 6.2f, 0.6f));
        // Splits the panel into two colours at its middle. The tint is cleared straight after the
        // panel, or it would also recolour the slogan and later shapes on this mesh.
        mesh.Tint = (place, _) => place.Y > center.Y ? upper : lower;
        mesh.Paint(upper, Finish.Glowing).Panel(center - Vector3.UnitZ * 0.5f, 11, 5.6f).Tint = null;
        // Letters are at most 2.6 high, and a slogan wider than about 3.6 at unit height is shrunk
        // to a length of 9.4, inside the 11 of the panel.
        mesh.Paint(Rgba.White, Finish.Glowing)
            .Write(slogan, center - Vector3.UnitZ * 0.8f, MathF.Min(2.6f, 9.4f / Lettering.Width(slogan)));
        site.Lamps.Add(new Lamp(center + new Vector3(-side * 3, -5, -5), lower, 19));
    }

    /// <summary>An arch of light over the road.</summary>
    public static void Hoop(Site site, float z, Rgba color)
    {
        // Seventeen points make 16 equal steps of a half turn, from (12, 0) over the crown at (0,
        // 13) to (-12, 0).
        Vector3[] arch =
        [
            .. Enumerable.Range(0, 17).Select(i => new Vector3(float.CosPi(i / 16f) * 12, float.SinPi(i / 16f) * 13, z)),
        ];
        site.Solid.Paint(Hot(color), Finish.Glowing).Tube(arch, 0.17f, sides: 4);
        Glow(site, arch, 1, color);
        site.Lamps.Add(new Lamp(new(0, 7, z), color.Shaded(1.5f), 14));
    }

    /// <summary>The haze of light along a tube that lies across the road.</summary>
    public static void Glow(Site site, Vector3[] path, float width, Rgba color)
    {
        // Lays two corners at every path point and weaves them into a ribbon. The path needs at
        // least two points, with those around each point distinct, since Normalize of a zero
        // vector gives NaN.
        var mesh = site.Glare.Paint(color.Shaded(0.8f));
        int first = 0;
        for (int i = 0; i < path.Length; i++)
        {
            // The direction comes from the neighbours on both sides, which smooths the bends; at
            // the ends the index is clamped and the point itself stands in for the missing one.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // A quarter turn in the XY plane; z is dropped, so the ribbon faces along the road. At
            // a hoop's crown the path runs along -X and the offset points down.
            var across = new Vector3(-along.Y, along.X, 0) * width;
            int corner = mesh.Corner(path[i] - across, -Vector3.UnitZ, new(0, 0.5f));
            mesh.Corner(path[i] + across, -Vector3.UnitZ, new(1, 0.5f));
            // Glare already holds other shapes, so Weave must be told where this ribbon's corners
            // begin. Nothing else may add corners to the mesh during the loop.
            first = i == 0 ? corner : first;
        }
        mesh.Weave(first, path.Length, 2);
    }

    /// <summary>The paler colour of the tube itself.</summary>
    public static Rgba Hot(Rgba color) => Rgba.Lerp(color, Rgba.White, 0.4f);
}
