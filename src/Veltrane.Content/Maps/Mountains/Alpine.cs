/*
 * Builds a winter road's gallery, snow poles, snow-capped rocks, bunting and cable car. The first
 * two and the bunting are placed in the piece's own measures and take the road to lie at height 0;
 * the rock and the cable car start from feet that the caller gives. Gallery claims its ground and
 * has Masonry dress its near portal, so it must run before any scatter that should keep clear of
 * it.
 */
namespace Veltrane.Content.Maps;

/// <summary>What belongs to a mountain road in winter.</summary>
internal static class Alpine
{
    private static readonly uint[] FlagColors = [0xE5382E, 0xFFC22E, 0x1F7BE0, 0x22B070];
    private static readonly Rgba Concrete = Rgba.Hex(0xCFC6BC);
    private static readonly Rgba Iron = Rgba.Hex(0x3B4356);

    /// <summary>A roof against avalanches, closed toward the mountain on the right and open to the valley.</summary>
    public static void Gallery(Site site, float from, float to)
    {
        const float Ceiling = 10;
        var (mesh, amber) = (site.Solid, Rgba.Hex(0xFFB84D));
        // The claims are 38 long and at most 36 apart, so they leave no gap. They keep x from -13
        // to 25 clear.
        foreach (float z in Course.Every(24, from, to))
            site.Claim(6, z, 19);
        mesh.Paint(Concrete)
            .Strip(from, to, 5, new(10.2f, 0), new(10.2f, 4), new(10.2f, Ceiling), new(0, Ceiling), new(-11.5f, Ceiling));
        mesh.Paint(Rgba.White).Strip(from, to, 20, new(-11.5f, Ceiling), new(-11.5f, Ceiling + 1.4f), new(20, Ceiling + 6));
        mesh.Paint(Rgba.Hex(0xD8352C)).Strip(from, to, 5, new(10.1f, 1.7f), new(10.1f, 2.5f));
        Vector2[] beam =
        [
            new(-10.2f, 7.5f), new(-10.2f, Ceiling), new(10.2f, Ceiling), new(10.2f, 7.5f), new(8, 9.3f), new(-8, 9.3f),
        ];
        foreach (float z in Course.Every(7.5f, from, to))
        {
            // The left columns start 6 below the road, to reach lower ground on the valley side,
            // and end at the ceiling: -6 + 16 = 10.
            mesh.Paint(Concrete).Block(new(-10.6f, -6, z), new(0.9f, Ceiling + 6, 1.3f))
                .Block(new(10.3f, 0, z), new(0.9f, Ceiling, 0.8f));
            mesh.Extrude(beam, z - 0.4f, z + 0.4f);
        }
        foreach (float z in Course.Every(15, from, to))
        {
            mesh.Paint(Rgba.Hex(0xFFE2A6), Finish.Glowing).Box(new(9.6f, 6, z), new(0.5f, 0.35f, 1.6f));
            site.Halo(new(9.2f, 6, z - 1), 1.3f, amber);
            site.Lamps.Add(new Lamp(new(7, 5.5f, z), amber.Shaded(1.1f), 12));
        }
        foreach (float z in new[] { from, to })
        {
            // A single outline runs round the outside and back through the opening, which is 20
            // wide below and 15 wide at its top, 9 up.
            Vector2[] portal =
            [
                new(-12.2f, -6), new(-12.2f, 11.4f), new(22, 16.5f), new(22, -1), new(10, -1), new(10, 6.8f), new(7.5f, 9),
                new(-7.5f, 9), new(-10, 6.8f), new(-10, -6),
            ];
            mesh.Paint(Rgba.Hex(0x76727E)).Extrude(portal, z - 1, z + 1);
            mesh.Paint(Rgba.White).Tube([new(-12.6f, 11.5f, z), new(22, 16.7f, z)], 1.15f, capped: true);
        }
        Masonry(site, from - 1.1f);
        // Fifteen stripes of width 1 cover -7.5 to 7.5, the flat top of the opening, and lie 0.2
        // in front of the stones.
        for (int stripe = 0; stripe < 15; stripe++)
            mesh.Paint(stripe % 2 == 0 ? Rgba.Hex(0xFFC21F) : Iron).Panel(new(stripe - 7, 9.5f, from - 1.3f), 1, 0.9f);
    }

    /// <summary>Dressed stones on the face of the gallery's portal, and icicles under its snow.</summary>
    private static void Masonry(Site site, float z)
    {
        for (int course = 0; course < 16; course++)
        {
            // Stones are 2 apart and odd courses start 1 further right, which staggers the joints.
            for (float x = -11.2f + course % 2; x < 21; x += 2)
            {
                float y = course + 0.5f;
                // Keeps stones below the snow and out of the opening: one centred at 10.9 would
                // reach in to 9.97, and the first course above the opening starts at 9.07.
                if (y < TopAt(x) - 0.6f && (y > 9 || MathF.Abs(x) > 10.9f))
                    site.Solid.Paint(site.Hue(0xA59C98, 0x8E8A94, 0xB8ACA0)).Panel(new(x, y, z), 1.86f, 0.86f);
            }
        }
        foreach (float x in Course.Every(0.7f, -12, 21))
        {
            var root = new Vector3(x, TopAt(x) - 0.6f, z - 0.3f);
            site.Detail.Paint(Rgba.Hex(0xD8F2FF), SceneryShapes.Leaf);
            site.Detail.Cone(root, root - Vector3.UnitY * site.Between(0.5f, 1.8f), 0.2f, 0, sides: 3, capped: false);
        }

        // Follows the top of the portal's outline, from about 11.4 at x = -12.2 to 16.5 at x = 22;
        // the two must change together.
        static float TopAt(float x) => 13.2f + 0.15f * x;
    }

    /// <summary>The striped poles that show the snow plough where the road is.</summary>
    public static void SnowPoles(Site site)
    {
        site.Detail.Mirrored(() =>
        {
            // 510 / 25.5 is exactly 20, with half a space left at either end, so the spacing
            // carries on across a join.
            foreach (float z in Course.Every(25.5f))
            {
                for (int band = 0; band < 5; band++)
                    site.Detail.Paint(band % 2 == 0 ? Rgba.Hex(0xFF4A1F) : Iron)
                        .Rod(new(9.8f, band * 0.6f, z), new(9.8f, band * 0.6f + 0.6f, z), 0.08f);
            }
        });
    }

    public static void SnowyRock(Site site, Vector3 foot, Rgba stone, Rgba snow)
    {
        float size = site.Between(0.9f, 2.4f);
        Rocks.Boulder(site, foot, stone, size);
        // Lift and shape both scale with the size, so the cap keeps its fit: a rock of size 2 has
        // it 1.5 above the foot.
        Rocks.Lump(site, site.Solid.Paint(snow), foot + Vector3.UnitY * size * 0.75f, new Vector3(0.95f, 0.45f, 0.95f) * size);
    }

    /// <summary>A line of pennants across the road.</summary>
    public static void Bunting(Site site, float z)
    {
        const int Flags = 20;
        var (mesh, left, right) = (site.Solid, new Vector3(-10.4f, 11.5f, z), new Vector3(10.4f, 11.5f, z));
        mesh.Paint(Iron).Rod(left with { Y = 0 }, left, 0.16f).Rod(right with { Y = 0 }, right, 0.16f);
        for (int i = 0; i < Flags; i++)
        {
            // Each flag ends where the next begins. The line sags by 1.4, so the middle flags hang
            // down to about 11.5 - 1.4 - 1.1 = 9.
            var (from, to) = (Along(i), Along(i + 1));
            mesh.Paint(Rgba.Hex(FlagColors[i % FlagColors.Length]), SceneryShapes.Leaf)
                .Blade(from, to, (from + to) / 2 - Vector3.UnitY * 1.1f);
        }

        Vector3 Along(float flag) => SceneryShapes.Hanging(left, right, 1.4f, flag / Flags);
    }

    /// <summary>A cable car that crosses the road between two masts.</summary>
    public static void CableCar(Site site, Vector3 valley, Vector3 summit)
    {
        var mesh = site.Solid;
        var (start, end) = (valley + Vector3.UnitY * 24, summit + Vector3.UnitY * 22);
        mesh.Paint(Iron).Cable(start, end, 5, 0.14f, steps: 10);
        foreach (var (foot, top) in new[] { (valley, start), (summit, end) })
            mesh.Cone(foot - Vector3.UnitY * 3, top, 1, 0.5f, sides: 6).Box(top, new(5, 0.7f, 2));
        foreach (float share in Course.Every(0.14f, 0, 1))
        {
            // Takes the same ends and the same sag of 5 as the cable, without which the cabins
            // would hang beside it. 1 / 0.14 rounds to seven cabins.
            using var hung = mesh.At(SceneryShapes.Hanging(start, end, 5, share));
            mesh.Paint(Iron).Rod(Vector3.Zero, new(0, -2.2f, 0), 0.13f);
            mesh.Paint(site.Hue(0xE5382E, 0xFFC22E)).BevelledBox(new(0, -3.6f, 0), new(3.2f, 3, 2.6f), 0.6f);
            // Stands out 0.05 from the cabin on each side, so that the dark band isn't hidden
            // inside its walls.
            mesh.Paint(Rgba.Hex(0x22385C)).BevelledBox(new(0, -3.2f, 0), new(3.3f, 1.1f, 2.7f), 0.3f);
        }
    }
}
