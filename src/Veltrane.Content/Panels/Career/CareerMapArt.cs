/*
 * Builds one SVG picture of the map for a given number of stages and caches it as a sprite. Paint
 * takes the extent, the road and the number of regions from CareerTrail, then appends grounds,
 * road and motifs to one StringBuilder, where later shapes cover earlier ones. Map units have y up
 * and SVG has y down, so Point and the view box turn the sign. One seeded Random passes through
 * the steps, so the picture repeats only while the order of its draws stays the same.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Veltrane.Content.Panels;

/// <summary>
/// Paints the career's map: sea and coast, desert, city and snow, one above the other and again from the coast when the
/// career is longer, with the road winding through.
/// </summary>
internal static class CareerMapArt
{
    private const float Shore = -330;
    private const int AttemptsPerRegion = 650;

    private static readonly (string Ground, string Patch, string[] Motifs)[] Regions =
    [
        ("#6FC46A", "#5BB45E", ["palm", "palm", "bush", "palm", "bush", "hut"]),
        ("#F0A75A", "#E59448", ["cactus", "mesa", "cactus", "rock", "rock"]),
        ("#272C5E", "#303770", ["tower", "block", "tower", "spire", "block"]),
        ("#E9F2FC", "#D2E2F6", ["pine", "pine", "peak", "pine", "pine", "chalet"]),
    ];

    /// <summary>
    /// GetOrAdd may run its factory twice when two callers race, but it stores one Lazy, so a stage
    /// count is painted once.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Lazy<Sprite>> Painted = [];

    /// <summary>The map of a career of so many stages.</summary>
    public static Sprite Picture(int stages) => Painted.GetOrAdd(stages, count => new(() => Paint(count))).Value;

    private static Sprite Paint(int stages)
    {
        var (extent, random) = (CareerTrail.Extent(stages), new Random(7));
        var size = extent.Size;
        Vector2[] road = [.. CareerTrail.Road(stages)];
        var svg = new StringBuilder()
            .Append($"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" """)
            .Append($"""viewBox="{extent.Min.X} {-extent.Max.Y} {size.X} {size.Y}">""")
            .Append(Assets.Require<string>("pic/career_motifs.svgdefs"));
        int regions = CareerTrail.Regions(stages);
        PaintGround(svg, random, regions);
        PaintRoad(svg, road);
        // Things higher on the map are drawn first, so those lower down overlap them. The sort
        // also runs Scatter to its end before the first scale is drawn from the random numbers.
        foreach (var (motif, place) in Scatter(random, road, extent, regions).OrderByDescending(thing => thing.Place.Y))
            svg.Append($"""<use href="#{motif}" transform="translate({Point(place)}) scale({0.8 + random.NextDouble() * 0.4:f2})"/>""");
        return new Sprite(new SvgTexture((int)size.X, (int)size.Y, svg.Append("</svg>").ToString()));
    }

    /// <summary>
    /// Region 4 takes entry 0 again, so the grounds repeat after the fourth.
    /// </summary>
    private static (string Ground, string Patch, string[] Motifs) Region(int region) => Regions[region % Regions.Length];

    // The last region's ground reaches past the top of the map.
    private static float Top(int region, int regions) => region == regions - 1
        ? CareerTrail.Level(regions) + 70
        : CareerTrail.Level(region) + 180;

    /// <summary>
    /// The two sines move an edge by at most 34 units, and the level shifts their phase, so borders
    /// differ in shape. The last region's edge, 70 above the map, therefore stays at least 36 above
    /// it.
    /// </summary>
    private static float Wave(float level, float x) =>
        level + 22 * MathF.Sin(x / 130 + level) + 12 * MathF.Sin(x / 53 + 2 * level);

    private static string Point(Vector2 point) => $"{point.X:f0} {-point.Y:f0}";

    private static void PaintGround(StringBuilder svg, Random random, int regions)
    {
        // Each fill reaches down past the bottom of the map, so the regions must go from the top
        // down, or a higher one would bury those below it.
        for (int region = regions - 1; region >= 0; region--)
        {
            FillBelow(svg, Top(region, regions), 10, "#00000022");
            FillBelow(svg, Top(region, regions), 0, Region(region).Ground);
            for (int patch = 0; patch < 26; patch++)
            {
                float y = CareerTrail.Level(region) + random.Next(-140, 110);
                svg.Append($"""<ellipse cx="{random.Next(-1200, 1200)}" cy="{-y}" rx="{random.Next(50, 130)}" """)
                    .Append($"""ry="{random.Next(12, 26)}" fill="{Region(region).Patch}"/>""");
            }
        }
        (int, string)[] bands = [(36, "#F7E3A8"), (0, "#FFFFFF"), (-8, "#5FD9E3"), (-40, "#2BB2DD"), (-96, "#1C8BCF")];
        // Each band starts lower than the one before and covers the rest of it, which leaves
        // strips: 36 units of sand, 8 of white, then 32 and 56 of water.
        foreach (var (drop, color) in bands)
            FillBelow(svg, Shore, drop, color);
    }

    private static void FillBelow(StringBuilder svg, float level, float lift, string color)
    {
        // The 121 points run from x = -1200 to 1200 in steps of 20, the map's full width. The lift
        // is added after the wave, so lifted edges keep the same shape.
        var edge = Enumerable.Range(-60, 121).Select(i => Point(new Vector2(i * 20, Wave(level, i * 20) + lift)));
        svg.Append($"""<path d="M-1200 600L{string.Join('L', edge)}L1200 600z" fill="{color}"/>""");
    }

    private static void PaintRoad(StringBuilder svg, Vector2[] road)
    {
        // The tag is left open for each stroke to finish. Strokes go from wide to narrow: 42 over
        // 50 leaves a rim of 4 on both sides.
        string line = $"""<path d="M{string.Join('L', road.Select(Point))}" fill="none" stroke-linejoin="round" """;
        svg.Append($"""{line} stroke="#000" stroke-opacity=".2" stroke-width="56" transform="translate(0 6)"/>""")
            .Append($"""{line} stroke="#F4F1E6" stroke-width="50"/>{line} stroke="#3A4160" stroke-width="42"/>""")
            .Append($"""{line} stroke="#FFC83D" stroke-width="3" stroke-dasharray="16 14"/>""");
    }

    // Things stand on their foot and reach up, so both the foot and the top must be clear of the road.
    private static IEnumerable<(string Motif, Vector2 Place)> Scatter(Random random, Vector2[] road, Area extent, int regions)
    {
        List<(string Motif, Vector2 Place)> placed = [("lighthouse", new(-930, -300)), ("lighthouse", new(420, -322))];
        for (int attempt = 0; attempt < AttemptsPerRegion * regions; attempt++)
        {
            var place = new Vector2(
                random.Next((int)extent.Min.X, (int)extent.Max.X),
                random.Next((int)extent.Min.Y, (int)extent.Max.Y));
            // Uses the same edges as PaintGround, so a motif matches the ground under it. A match
            // is certain, because the last edge lies above the whole map.
            int region = Enumerable.Range(0, regions).First(index => place.Y < Wave(Top(index, regions), place.X));
            float inland = place.Y - Wave(Shore, place.X);
            string[] motifs = inland > 0 ? Region(region).Motifs : ["ripple", "ripple", "ripple", "boat"];
            string motif = motifs[random.Next(motifs.Length)];
            float height = motif is "bush" or "rock" or "ripple" ? 10 : 70;
            // The first test keeps the strip from 70 below the shoreline to 30 above it empty. The
            // road is tested only at its points, which lie close enough together to stand for the
            // line.
            if (MathF.Abs(inland + 20) > 50
                && road.All(point =>
                    Vector2.Distance(point, place) > 62 && Vector2.Distance(point, place + new Vector2(0, height)) > 58)
                && placed.All(other => Vector2.Distance(other.Place, place) > (region % Regions.Length == 2 ? 44 : 68)))
            {
                placed.Add((motif, place));
            }
        }
        return placed;
    }
}
