/*
 * Paints the view through one bay as flat uprights on cylinders just outside the glass, with a
 * band of sky behind them at radius 17. Draw walks each rank from bearing 0 to the end of the bay,
 * choosing a width, a height and a gap for each tower, and hands these to Tower and, if wanted, to
 * Windows. The bay's number seeds the choices, so a bay looks the same each time it is drawn.
 */
namespace Veltrane.Content.Garage;

/// <summary>The city outside the showroom's glass: three ranks of towers, paler with distance, before an evening sky.</summary>
internal static class Skyline
{
    private const float SkyRadius = Hall.Radius + 3;
    private const float Storey = 0.085f, RoomDegrees = 0.3f;

    private static readonly Rank[] Ranks =
    [
        new(Behind: 1, Lowest: 0.7f, Highest: 1.9f, Widest: 3.2f, Rgba.Hex(0x27244F), Rgba.Hex(0x171A3E), LitShare: 0.2f),
        new(Behind: 1.8f, Lowest: 1.1f, Highest: 2.9f, Widest: 2.4f, Rgba.Hex(0x6B3F72), Rgba.Hex(0x352F66), LitShare: 0.07f),
        new(Behind: 2.6f, Lowest: 1.3f, Highest: 2.3f, Widest: 2, Rgba.Hex(0xC76F78), Rgba.Hex(0x8E5483), LitShare: 0),
    ];

    /// <summary>Draws the part that is seen through one bay.</summary>
    public static void Draw(MeshBuilder mesh, int bay, bool withWindows)
    {
        // The lamps have a sequence of their own, so drawing with or without windows leaves the
        // towers unchanged.
        var (plots, lamps) = (new Random(7 + bay * 31), new Random(bay));
        foreach (var rank in Ranks)
        {
            // A tower is cut off at the bay's end, and a remainder of half a degree or less stays
            // empty rather than hold a sliver.
            for (float bearing = 0; bearing < Hall.BayDegrees - 0.5f;)
            {
                float width = MathF.Min(rank.Widest * float.Lerp(0.45f, 1, plots.NextSingle()), Hall.BayDegrees - bearing);
                // The power favours low towers: a draw of 0.5 becomes about 0.22, which in the
                // first rank gives a height of 0.96 instead of 1.3.
                float height = float.Lerp(rank.Lowest, rank.Highest, MathF.Pow(plots.NextSingle(), 2.2f));
                if (withWindows)
                    Windows(mesh, rank, bearing, width, height, lamps);
                Tower(mesh, rank, bearing + width / 2, width, height);
                bearing += width + plots.NextSingle() * 0.5f;
            }
        }
        mesh.Band(0, Hall.BayDegrees, (SkyRadius, 0, Rgba.Hex(0x6B3F72)), (SkyRadius, 1.5f, Rgba.Hex(0xFFB36B)),
            (SkyRadius, 2.1f, Rgba.Hex(0xF2837A)), (SkyRadius, 3, Rgba.Hex(0x8B5499)), (SkyRadius, 4, Rgba.Hex(0x34397F)),
            (SkyRadius, 5, Rgba.Hex(0x1B2458)));
    }

    private static void Tower(MeshBuilder mesh, Rank rank, float bearing, float width, float height)
    {
        mesh.Upright(bearing, width, rank.Radius, height, rank.Foot, rank.Head);
        if (height < float.Lerp(rank.Lowest, rank.Highest, 0.55f))
            return;
        // Crown and mast stand 0.05 behind the tower, so only what rises above its roof shows.
        mesh.Upright(bearing, width * 0.6f, rank.Radius + 0.05f, height + 0.12f, rank.Foot, rank.Head);
        mesh.Upright(bearing, 0.1f, rank.Radius + 0.05f, height + 0.4f, rank.Foot, rank.Head);
    }

    private static void Windows(MeshBuilder mesh, Rank rank, float bearing, float width, float height, Random lamps)
    {
        // Slightly nearer than the wall, or the two surfaces would fight for the same depth.
        float radius = rank.Radius - 0.03f;
        for (float y = 0.45f; y < height - Storey; y += Storey)
        {
            for (float left = bearing + 0.15f; left < bearing + width - RoomDegrees; left += RoomDegrees)
            {
                // With a LitShare of 0 this holds for any draw, so the last rank stays dark.
                if (lamps.NextSingle() >= rank.LitShare)
                    continue;
                var lamp = Rgba.Hex(lamps.Next(4) == 0 ? 0x9FE0FFu : 0xFFD58Au);
                var color = Rgba.Lerp(rank.Head, lamp, 0.3f + 0.5f * lamps.NextSingle());
                mesh.Band(left, left + RoomDegrees * 0.65f, (radius, y, color), (radius, y + Storey * 0.45f, color));
            }
        }
    }

    /// <summary>A ring of towers, some way behind the glass. Widths are in degrees.</summary>
    private sealed record Rank(float Behind, float Lowest, float Highest, float Widest, Rgba Foot, Rgba Head, float LitShare)
    {
        public float Radius => Hall.Radius + Behind;
    }
}
