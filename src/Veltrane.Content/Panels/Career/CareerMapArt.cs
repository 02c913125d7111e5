using System.Text;

namespace Veltrane.Content.Panels;

/// <summary>
/// Paints the career's map: sea and coast, desert, city and snow, one above the other, with the road winding through.
/// </summary>
internal static class CareerMapArt
{
    private const float Shore = -330;

    private static readonly (string Ground, string Patch, string[] Motifs)[] Regions =
    [
        ("#6FC46A", "#5BB45E", ["palm", "palm", "bush", "palm", "bush", "hut"]),
        ("#F0A75A", "#E59448", ["cactus", "mesa", "cactus", "rock", "rock"]),
        ("#272C5E", "#303770", ["tower", "block", "tower", "spire", "block"]),
        ("#E9F2FC", "#D2E2F6", ["pine", "pine", "peak", "pine", "pine", "chalet"]),
    ];

    private static readonly Lazy<Sprite> Painted = new(Paint);

    public static Sprite Picture => Painted.Value;

    private static Sprite Paint()
    {
        var (size, random) = (CareerTrail.Extent.Size, new Random(7));
        Vector2[] road = [.. CareerTrail.Road(table_shengya.Count)];
        var svg = new StringBuilder()
            .Append($"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" """)
            .Append($"""viewBox="{CareerTrail.Extent.Min.X} {-CareerTrail.Extent.Max.Y} {size.X} {size.Y}">""")
            .Append(Assets.Require<string>("pic/career_motifs.svgdefs"));
        PaintGround(svg, random);
        PaintRoad(svg, road);
        foreach (var (motif, place) in Scatter(random, road).OrderByDescending(thing => thing.Place.Y))
            svg.Append($"""<use href="#{motif}" transform="translate({Point(place)}) scale({0.8 + random.NextDouble() * 0.4:f2})"/>""");
        return new Sprite(new SvgTexture((int)size.X, (int)size.Y, svg.Append("</svg>").ToString()));
    }

    private static float Top(int region) => region == Regions.Length - 1 ? 1200 : CareerTrail.Level(region) + 180;

    private static float Wave(float level, float x) =>
        level + 22 * MathF.Sin(x / 130 + level) + 12 * MathF.Sin(x / 53 + 2 * level);

    private static string Point(Vector2 point) => $"{point.X:f0} {-point.Y:f0}";

    private static void PaintGround(StringBuilder svg, Random random)
    {
        for (int region = Regions.Length - 1; region >= 0; region--)
        {
            FillBelow(svg, Top(region), 10, "#00000022");
            FillBelow(svg, Top(region), 0, Regions[region].Ground);
            for (int patch = 0; patch < 26; patch++)
            {
                float y = CareerTrail.Level(region) + random.Next(-140, 110);
                svg.Append($"""<ellipse cx="{random.Next(-1200, 1200)}" cy="{-y}" rx="{random.Next(50, 130)}" """)
                    .Append($"""ry="{random.Next(12, 26)}" fill="{Regions[region].Patch}"/>""");
            }
        }
        (int, string)[] bands = [(36, "#F7E3A8"), (0, "#FFFFFF"), (-8, "#5FD9E3"), (-40, "#2BB2DD"), (-96, "#1C8BCF")];
        foreach (var (drop, color) in bands)
            FillBelow(svg, Shore, drop, color);
    }

    private static void FillBelow(StringBuilder svg, float level, float lift, string color)
    {
        var edge = Enumerable.Range(-60, 121).Select(i => Point(new Vector2(i * 20, Wave(level, i * 20) + lift)));
        svg.Append($"""<path d="M-1200 600L{string.Join('L', edge)}L1200 600z" fill="{color}"/>""");
    }

    private static void PaintRoad(StringBuilder svg, Vector2[] road)
    {
        string line = $"""<path d="M{string.Join('L', road.Select(Point))}" fill="none" stroke-linejoin="round" """;
        svg.Append($"""{line} stroke="#000" stroke-opacity=".2" stroke-width="56" transform="translate(0 6)"/>""")
            .Append($"""{line} stroke="#F4F1E6" stroke-width="50"/>{line} stroke="#3A4160" stroke-width="42"/>""")
            .Append($"""{line} stroke="#FFC83D" stroke-width="3" stroke-dasharray="16 14"/>""");
    }

    // Things stand on their foot and reach up, so both the foot and the top must be clear of the road.
    private static IEnumerable<(string Motif, Vector2 Place)> Scatter(Random random, Vector2[] road)
    {
        List<(string Motif, Vector2 Place)> placed = [("lighthouse", new(-930, -300)), ("lighthouse", new(420, -322))];
        for (int attempt = 0; attempt < 2600; attempt++)
        {
            var place = new Vector2(random.Next(-1200, 1200), random.Next(-500, 1130));
            int region = Enumerable.Range(0, Regions.Length).First(index => place.Y < Wave(Top(index), place.X));
            float inland = place.Y - Wave(Shore, place.X);
            string[] motifs = inland > 0 ? Regions[region].Motifs : ["ripple", "ripple", "ripple", "boat"];
            string motif = motifs[random.Next(motifs.Length)];
            float height = motif is "bush" or "rock" or "ripple" ? 10 : 70;
            if (MathF.Abs(inland + 20) > 50
                && road.All(point =>
                    Vector2.Distance(point, place) > 62 && Vector2.Distance(point, place + new Vector2(0, height)) > 58)
                && placed.All(other => Vector2.Distance(other.Place, place) > (region == 2 ? 44 : 68)))
            {
                placed.Add((motif, place));
            }
        }
        return placed;
    }
}
