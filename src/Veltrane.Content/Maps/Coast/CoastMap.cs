/*
 * Describes a sunny coast as a race map: its light, sky, water, ground and five stretches. Height
 * gives the common land, with seabed on negative x and hills on positive x, and the function
 * attached to each stretch bends it into a headland, beach, bay, cliff or slope. The matching
 * method then places landmarks on that land and ends with Countryside, which adds rails, plants,
 * boulders and boats. Landmark positions are written to fit the shaped ground, so a change to a
 * shape may need one in its builder.
 */
using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The coast at noon: the sea on the left, green hills and pale cliffs on the right.</summary>
internal sealed class CoastMap : RaceMap
{
    /// <summary>
    /// Water level, also used to place boats and the feet of sea stacks. Shores appear wherever the
    /// land drops below it.
    /// </summary>
    private const float Sea = -3.2f;
    private const float Seabed = -16;

    private static readonly Rgba Haze = Rgba.Hex(0xC4E6F7);

    public override Waters Waters { get; } = new(Sea, Rgba.Hex(0x2FE0D0), Rgba.Hex(0x0668C8, 0.12f));

    /// <summary>
    /// Each function receives the land from Height. The bay is the one that also lowers the ground
    /// under the road, which is why it needs a bridge; the factor from 260 to 120 lets the hills
    /// far to the right survive. The village flattens the hills to 40 percent and adds a steady
    /// rise of 30.
    /// </summary>
    public override IEnumerable<Stretch> Stretches =>
    [
        new("Lighthouse point", LighthousePoint, (x, z, land) => float.Lerp(land, 7, Ramp(0.12f, 0.55f, Headland(x, z)))),
        new("Palm beach", PalmBeach, (x, z, land) => x < 0 ? Beach(x, z) : land * Ramp(10, 90, x)),
        new("Bay bridge", BayBridge, (x, z, land) => float.Lerp(land, Seabed, Band(105, 405, 42, z) * Ramp(260, 120, x))),
        new("Cliff road", CliffRoad, (x, z, land) => x < 0 ? land : land + Cliff(x, z)),
        new("Hill village", HillVillage, (x, z, land) => x < 0 ? land : land * 0.4f + 30 * Ramp(14, 105, x)),
    ];

    public override Atmosphere CreateAtmosphere() => new()
    {
        ToSun = new Vector3(-0.6f, 0.7f, -0.4f),
        Sunlight = new Rgba(0.62f, 0.52f, 0.34f),
        SkyLight = new Rgba(0.52f, 0.61f, 0.78f),
        GroundLight = new Rgba(0.52f, 0.54f, 0.58f),
        Zenith = Rgba.Hex(0x1F72DC),
        Horizon = Haze,
        FogStart = 50,
        FogEnd = 760,
    };

    public override float Height(float x, float z)
    {
        // Between -11 and 12 every term is zero, leaving the roadbed flat at 0. The distance at
        // which the bottom reaches Seabed varies with the noise, which makes the shoreline wander;
        // the small bumps wait until 13 so they don't touch the verge.
        if (x < 0)
            return Seabed * Ramp(11, 34 + 26 * Hills(x, z, 70), -x) + (Hills(x, z, 11) - 0.5f) * 3 * Ramp(13, 20, -x);
        // Low hills begin at 12 and mountains at 25. The power of 1.4 lowers the middling
        // mountains more than the high ones.
        return Ramp(12, 42, x) * 13 * Hills(x, z, 40) + Ramp(25, 170, x) * 105 * MathF.Pow(Hills(x, z, 130), 1.4f);
    }

    public override Rgba GroundColor(Vector3 place, Vector3 normal)
    {
        var grass = Rgba.Lerp(Rgba.Hex(0x3F9640), Rgba.Hex(0xA3C648), Ramp(0.3f, 0.7f, Hills(place.X, place.Z, 24)));
        // Sand takes the stronger of two reasons: ground below about road level, complete at -0.3,
        // or closeness to the road, complete within 10.2 and gone by 10.6.
        var land =
            Rgba.Lerp(grass, Rgba.Hex(0xF6E2AC), MathF.Max(Ramp(-0.05f, -0.3f, place.Y), Ramp(10.6f, 10.2f, MathF.Abs(place.X))));
        // A small normal.Y means a steep slope: rock begins under 0.72 and is complete at 0.6.
        // Beyond x = 90 the added 0.25 moves those limits to 0.47 and 0.35, so distant hills stay
        // green on steeper slopes.
        return Rgba.Lerp(land, Limestone(place.Y), Ramp(0.72f, 0.6f, normal.Y + 0.25f * Ramp(50, 90, place.X)));
    }

    protected override Panorama CreatePanorama() => new()
    {
        Gradient =
        [
            (0, Rgba.Hex(0xDAF1FA)), (0.07f, Rgba.Hex(0xA4DAF8)), (0.25f, Rgba.Hex(0x4AA5F0)), (0.62f, Rgba.Hex(0x155FD2)),
        ],
        Orb = new Vector2(-0.62f, 0.42f),
        Aura = Rgba.Hex(0xFFFBE6, 0.75f),
        CloudLight = Rgba.White,
        CloudShade = Rgba.Hex(0x9FBFEA),
        CloudCover = 0.36f,
        Skyline =
        [
            Ridge.Silhouette(_ => 0, Rgba.Hex(0x4FA9DE), Rgba.Hex(0x4FA9DE)),
            Ridge.Range(
                x => Ridge.Peaks(x, 7, 0.13f, 3) * Ramp(-0.06f, 0.3f, x), Rgba.Hex(0x8CC2AE), Rgba.Hex(0x6AA5B6), Haze, -1),
            Ridge.Range(x => Ridge.Peaks(x, 11, 0.06f, 8) * Islands(x), Rgba.Hex(0x9FCBD2), Rgba.Hex(0x7FB2D2), Haze, -1),
            Ridge.Range(
                x => Ridge.Peaks(x, 5, 0.2f, 5) * Ramp(-0.25f, 0.2f, x), Rgba.Hex(0xA9CFE9), Rgba.Hex(0x8DBAE4), Haze, -1),
        ],
    };

    /// <summary>
    /// Used as a factor on the peaks, so land rises around two places on the horizon, the second at
    /// 60 percent of the height.
    /// </summary>
    private static float Islands(float x) => Band(-0.5f, -0.42f, 0.1f, x) + 0.6f * Band(-0.92f, -0.85f, 0.09f, x);

    /// <summary>
    /// Layers are 2.2 units thick and coloured by their index: heights 5 and 6 both fall in layer
    /// 2. The ground, arch, buttresses and stacks share this function, so their bands line up.
    /// </summary>
    private static Rgba Limestone(float height) => Rgba.Lerp(Rgba.Hex(0xB89C7C), Rgba.Hex(0xF2E6CC), Hash((int)(height / 2.2f)));

    /// <summary>
    /// Returns zero to the right of -13 to keep the headland off the road. The factor 0.7 stretches
    /// the mound along z, and its centre at (-42, 300) is close to where the lighthouse stands.
    /// </summary>
    private static float Headland(float x, float z) => x > -13 ? 0 : Mound(x + 42, (z - 300) * 0.7f, 34);

    /// <summary>
    /// The noise is read at x = 0, so the beach's width changes along the road and not across it.
    /// The first slope ends at -4.4, below the water level, so sand is always under water before
    /// the second one deepens it.
    /// </summary>
    private static float Beach(float x, float z) => -4.4f * Ramp(10, 62 + 30 * Hills(0, z, 120), -x) - 10 * Ramp(60, 150, -x);

    /// <summary>
    /// Two steps, a ledge of 9 and then a face of up to 26. The second edge is shifted by -7 to 7
    /// as Hills goes from 0 to 1, and the last factor roughens both by 0.7 to 1.3.
    /// </summary>
    private static float Cliff(float x, float z) =>
        (Ramp(16, 22, x) * 9 + Ramp(26, 34, x + 14 * Hills(x, z, 28) - 7) * 26 * Hills(x, z, 60))
            * (0.7f + 0.6f * Hills(x, z, 9));

    private static void LighthousePoint(Site site)
    {
        Seaside.Lighthouse(site, site.Claim(-40, 300, 9));
        Houses.Villa(site, site.Claim(-35, 282, 7), floors: 1);
        Roadside.Sign(site, 1, 90, "CAPE", 0x8A4B24);
        Roadside.TelegraphLine(site, 1);
        SeaStacks(site, 3);
        Countryside(site, palms: 22);
    }

    private static void PalmBeach(Site site)
    {
        foreach (float z in Course.Every(62, 70, 440))
            Seaside.BeachHut(site, site.Claim(site.Between(-30, -22), z, 4));
        foreach (float z in Course.Every(27))
        {
            Plants.Palm(site, site.Ground(site.Between(-13.5f, -11.8f), z));
            // Shifted by 8 so the palms on the two sides don't stand in pairs.
            Plants.Palm(site, site.Ground(site.Between(11.8f, 13.5f), z + 8));
        }
        Roadside.Sign(site, 1, 150, "SURF", 0xF0582B, letterHeight: 1.5f);
        site.Scatter(60, -17, -48, Seaside.Parasol);
        Countryside(site, palms: 6);
    }

    private static void BayBridge(Site site)
    {
        // The bridge reaches 50 units past the lowered ground, 105 to 405, at both ends.
        Bridges.Suspension(site, 55, 455, Rgba.Hex(0xE8442C));
        Countryside(site, palms: 30);
    }

    private static void CliffRoad(Site site)
    {
        Rocks.Arch(site, 290, halfSpan: 25, height: 21, girth: 4.8f, Limestone);
        Roadside.OverheadSigns(site, 70, "COAST", "HARBOR");
        Rocks.Buttresses(site, 14, 26, Limestone, (_, top) => Plants.Bush(site, top, site.Hue(0x3E9A3C, 0x62AE38), 2.6f));
        SeaStacks(site, 8);
        Countryside(site, palms: 16);
    }

    private static void HillVillage(Site site)
    {
        Houses.BellTower(site, site.Claim(34, 270, 6), Rgba.Hex(0xFFF6E4), Rgba.Hex(0x2470D6));
        foreach (float x in new[] { 19f, 33, 48, 66 })
        {
            // The gap around z = 270 is left for the bell tower. Villas 24 apart move by at most
            // 4, so two in a row keep at least 16 between centres, more than twice the 6 they
            // claim.
            foreach (float z in Course.Every(24, 60, 460).Where(z => MathF.Abs(z - 270) > 12 && site.Chance(0.8f)))
                Houses.Villa(site, site.Claim(x + site.Between(-1, 4), z + site.Between(-4, 4), 6), site.OneOf(1, 2, 2, 3));
        }
        foreach (float z in Course.Every(34))
            Roadside.StreetLamp(site, -1, z);
        site.Scatter(50, 12.5f, 70, Plants.Cypress);
        Countryside(site, palms: 16);
    }

    private static void SeaStacks(Site site, int count)
    {
        // The count must be above zero; 3 gives a stack for each third of the course.
        foreach (float z in Course.Every(Course.Length / count))
        {
            // The foot lies one unit under water, which hides the base.
            var (foot, radius, height) =
                (new Vector3(site.Between(-130, -55), Sea - 1, z), site.Between(4, 8), site.Between(12, 28));
            Rocks.Butte(site, foot, radius, height, Limestone, rubble: 0.5f);
            // The smaller rock stands about 1.56 radii away while the two radii add up to 1.6, so
            // their feet just overlap and read as one stack.
            Rocks.Butte(
                site, foot + new Vector3(radius * 1.2f, 0, -radius), radius * 0.6f, height * 0.45f, Limestone, rubble: 0.5f);
            Plants.Bush(site, foot + Vector3.UnitY * (height - 1), site.Hue(0x4EA53A), radius * 0.6f);
        }
    }

    /// <summary>
    /// Shared last step of the five stretches. The sign of the distances chooses the side, and
    /// palms is applied once to each, so 16 asks for 32 in total.
    /// </summary>
    private static void Countryside(Site site, int palms)
    {
        Roadside.GuardRails(site);
        site.Scatter(palms, -11.8f, -22, Plants.Palm);
        site.Scatter(palms, 12.5f, 30, Plants.Palm);
        site.Scatter(95, 18, 150, Plants.Broadleaf);
        site.Scatter(70, 70, 230, (_, at) => Plants.Bush(site, at, site.Hue(0x2F8743, 0x3E9A3C), 5), steepest: 2);
        site.Scatter(40, 24, 150, Plants.Cypress);
        site.Scatter(110, 12.2f, 50, (_, at) => Plants.Bush(site, at, site.Hue(0x2F8A3C, 0x4EA53A, 0x7DB83C)), 2);
        site.Scatter(40, 12, 24, (_, at) => Plants.FloweringBush(site, at, site.Hue(0xFF4FA3, 0xFFD23A, 0xFF6A4A, 0xFFFFFF)));
        site.Scatter(60, -14, -40, (_, at) => Rocks.Boulder(site, at, site.Hue(0xB7A48A, 0x9C8F80), site.Between(0.5f, 1.7f)), 2);
        site.ScatterBothSides(200, 10, 15, (_, at) => Plants.Tuft(site, at, site.Hue(0x6DB53C, 0xA9C94A), site.Between(0.5f, 1)));
        // Shifts of up to 40 on a spacing of 130 keep boats at least 50 apart along z.
        foreach (float z in Course.Every(130))
            Seaside.Sailboat(site, new(site.Between(-190, -70), Sea, z + site.Between(-40, 40)));
    }
}
