/*
 * Draws bridges into a site's solid mesh, between two places along a piece. Both kinds call Deck
 * first, which lays footway and kerb and returns the mesh with the bridge's paint still selected,
 * then add their own cables or arches. Side parts are described once, at positive x, inside
 * Mirrored.
 */
namespace Veltrane.Content.Maps;

/// <summary>Bridges that carry the road.</summary>
internal static class Bridges
{
    private const float EdgeX = 10.4f;

    /// <summary>A suspension bridge between two places along the piece.</summary>
    public static void Suspension(Site site, float from, float to, Rgba paint)
    {
        const float TowerHeight = 44;
        // The two ends and the two towers: 0 to 100 gives 0, 24, 76 and 100, so stops[1..3] below
        // picks out the towers.
        float[] stops = [from, float.Lerp(from, to, 0.24f), float.Lerp(from, to, 0.76f), to];
        var mesh = Deck(site, from, to, paint);
        mesh.Mirrored(() =>
        {
            for (int span = 0; span < 3; span++)
            {
                var start = new Vector3(EdgeX + 0.6f, span == 0 ? 0.5f : TowerHeight, stops[span]);
                var end = new Vector3(EdgeX + 0.6f, span == 2 ? 0.5f : TowerHeight, stops[span + 1]);
                // Both ends of the middle span hang at 44, so a sag of 39 leaves its lowest point
                // 5 above the road.
                float sag = span == 1 ? TowerHeight - 5 : 6;
                mesh.Cable(start, end, sag, 0.22f, steps: 14);
                foreach (float z in Course.Every(7, start.Z, end.Z))
                {
                    var top = SceneryShapes.Hanging(start, end, sag, (z - start.Z) / (end.Z - start.Z));
                    mesh.Rod(top with { Y = 0 }, top, 0.075f);
                }
            }
            foreach (float z in stops[1..3])
            {
                // The pale pier changes the mesh's paint, so the bridge's own is put back for the
                // tower above it.
                mesh.Paint(Rgba.Hex(0xD8D0C0)).BevelledBox(new(EdgeX + 1.7f, -3, z), new(4.4f, 11, 6), 0.4f).Paint(paint);
                // Each stage stands on the one before and is slimmer: they start at −12, 2.5, 17
                // and 31.5, and the last ends at 46.
                for (int stage = 0; stage < 4; stage++)
                    mesh.Block(new(EdgeX + 1.2f, -12 + stage * 14.5f, z), new(2.9f - 0.35f * stage, 14.5f, 4.2f - 0.55f * stage));
                foreach (float y in Course.Every(3.6f, 2, TowerHeight))
                    mesh.Box(new(EdgeX + 1.2f, y, z), new(2.95f - 0.02f * y, 0.25f, 4.2f - 0.03f * y));
            }
        });
        foreach (float z in stops[1..3])
        {
            foreach (float y in new[] { 16f, 30, 42 })
                mesh.Extrude([new(-11, y - 2), new(-8, y), new(8, y), new(11, y - 2), new(11, y + 2.6f), new(-11, y + 2.6f)],
                    z - 1, z + 1);
        }
    }

    /// <summary>A steel arch on each side of the road, tied together overhead.</summary>
    public static void TiedArch(Site site, float from, float to, Rgba paint)
    {
        const int Bays = 14;
        var mesh = Deck(site, from, to, paint);
        var (start, end) = (new Vector3(EdgeX + 0.3f, -1, from), new Vector3(EdgeX + 0.3f, -1, to));
        // A negative sag bends the hanging curve upward: −1 + 25 puts the crown at 24.
        Vector3[] arch = [.. Enumerable.Range(0, Bays + 1).Select(i => SceneryShapes.Hanging(start, end, -25, (float)i / Bays))];
        mesh.Mirrored(() =>
        {
            mesh.Tube(arch, 0.8f, sides: 4);
            for (int i = 1; i < Bays; i++)
            {
                mesh.Rod(arch[i] with { Y = 0 }, arch[i], 0.16f);
                // Bracing keeps above 11 to clear the road: point 1 is at about 5.6 and point 2 at
                // 11.2, so it begins at point 2. The diagonal ends on the far arch and crosses its
                // mirror image.
                if (arch[i].Y > 11 && arch[i + 1].Y > 11)
                    mesh.Rod(arch[i], arch[i + 1] with { X = -start.X }, 0.25f);
                // Half a strut, as far as the middle of the road, where its mirror image meets it.
                if (arch[i].Y > 11)
                    mesh.Rod(arch[i], arch[i] with { X = 0 }, 0.42f);
            }
        });
    }

    /// <summary>The footway and kerb beside the rails.</summary>
    public static MeshBuilder Deck(Site site, float from, float to, Rgba paint)
    {
        var mesh = site.Solid;
        return mesh.Mirrored(() =>
        {
            mesh.Paint(Rgba.Hex(0xB9B5AD)).Strip(from, to, 8, new(Course.HalfWidth, 0), new(EdgeX + 1, 0.02f));
            mesh.Paint(paint).Strip(from, to, 8, new(EdgeX + 0.6f, 0), new(EdgeX + 0.6f, 0.4f), new(EdgeX + 1, 0.4f));
        });
    }
}
