using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The coast at noon: the sea on the left, green hills and pale cliffs on the right.</summary>
internal sealed class CoastMap : RaceMap
{
    public const float Sea = -4.5f;

    private const float Seabed = -16;

    private static readonly Rgba Haze = Rgba.Hex(0xC4E6F7);

    public override float? SeaLevel => Sea;

    protected override IEnumerable<Stretch> Stretches =>
    [
        new("Lighthouse point", LighthousePoint, (x, z, land) => float.Lerp(land, 7, Ramp(0.12f, 0.55f, Headland(x, z)))),
        new("Palm beach", PalmBeach, (x, z, land) => x < 0 ? Beach(x, z) : land * Ramp(10, 90, x)),
        new("Bay bridge", BayBridge, (x, z, land) => float.Lerp(land, Seabed, Band(105, 405, 42, z) * Ramp(260, 120, x))),
        new("Cliff road", CliffRoad, (x, z, land) => x < 0 ? land : land + Cliff(x, z)),
        new("Hill village", HillVillage, (x, z, land) => x < 0 ? land : land * 0.4f + 30 * Ramp(14, 105, x)),
    ];

    public override Atmosphere CreateAtmosphere() => new()
    {
        ToSun = new Vector3(-0.62f, 0.76f, -0.22f),
        Sunlight = new Rgba(0.66f, 0.56f, 0.38f),
        SkyLight = new Rgba(0.48f, 0.57f, 0.74f),
        GroundLight = new Rgba(0.42f, 0.43f, 0.46f),
        Zenith = Rgba.Hex(0x1F72DC),
        Horizon = Haze,
        FogStart = 50,
        FogEnd = 760,
    };

    public override float Height(float x, float z)
    {
        if (x < 0)
            return Seabed * Ramp(11, 34 + 26 * Hills(x, z, 70), -x) + (Hills(x, z, 11) - 0.5f) * 3 * Ramp(13, 20, -x);
        return Ramp(12, 42, x) * 13 * Hills(x, z, 40) + Ramp(25, 170, x) * 105 * MathF.Pow(Hills(x, z, 130), 1.4f);
    }

    public override Rgba GroundColor(Vector3 place, Vector3 normal)
    {
        var grass = Rgba.Lerp(Rgba.Hex(0x3F9640), Rgba.Hex(0xA3C648), Ramp(0.3f, 0.7f, Hills(place.X, place.Z, 24)));
        var land = Rgba.Lerp(grass, Rgba.Hex(0xF6E2AC), MathF.Max(Ramp(-0.5f, -1.2f, place.Y), Ramp(11.2f, 10, MathF.Abs(place.X))));
        return Rgba.Lerp(land, Limestone(place.Y), Ramp(0.76f, 0.62f, normal.Y));
    }

    protected override Panorama CreatePanorama() => new()
    {
        Gradient = [(0, Rgba.Hex(0xDAF1FA)), (0.07f, Rgba.Hex(0xA4DAF8)), (0.25f, Rgba.Hex(0x4AA5F0)), (0.62f, Rgba.Hex(0x155FD2))],
        Orb = new Vector2(-0.62f, 0.42f),
        Aura = Rgba.Hex(0xFFFBE6, 0.75f),
        CloudLight = Rgba.White,
        CloudShade = Rgba.Hex(0xAFCBEE),
        CloudCover = 0.36f,
        Skyline =
        [
            Ridge.Silhouette(_ => 0, Rgba.Hex(0x4FA9DE), Rgba.Hex(0x4FA9DE)),
            Ridge.Range(x => Ridge.Peaks(x, 7, 0.13f, 3) * Ramp(-0.06f, 0.3f, x), Rgba.Hex(0x8CC2AE), Rgba.Hex(0x6AA5B6), Haze, -1),
            Ridge.Range(x => Ridge.Peaks(x, 11, 0.06f, 8) * Islands(x), Rgba.Hex(0x9FCBD2), Rgba.Hex(0x7FB2D2), Haze, -1),
            Ridge.Range(x => Ridge.Peaks(x, 5, 0.2f, 5) * Ramp(-0.25f, 0.2f, x), Rgba.Hex(0xA9CFE9), Rgba.Hex(0x8DBAE4), Haze, -1),
        ],
    };

    private static float Islands(float x) => Band(-0.5f, -0.42f, 0.1f, x) + 0.6f * Band(-0.92f, -0.85f, 0.09f, x);

    private static Rgba Limestone(float height) => Rgba.Lerp(Rgba.Hex(0xBF9F7A), Rgba.Hex(0xEFDDB8), Smooth(3, height * 0.45f));

    private static float Headland(float x, float z) => x > -13 ? 0 : Mound(x + 42, (z - 300) * 0.7f, 34);

    private static float Beach(float x, float z) => -6 * Ramp(10, 62 + 30 * Hills(0, z, 120), -x) - 10 * Ramp(60, 150, -x);

    private static float Cliff(float x, float z) =>
        Ramp(12.5f, 20 + 14 * Hills(x, z, 28), x) * (12 + 30 * Hills(x, z, 60)) * (0.8f + 0.4f * Hills(x, z, 9));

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
        foreach (float z in Course.Every(21))
        {
            Plants.Palm(site, site.Ground(site.Between(-13.5f, -11.8f), z));
            Plants.Palm(site, site.Ground(site.Between(11.8f, 13.5f), z + 8));
        }
        Roadside.Sign(site, 1, 150, "SURF", 0xF0582B, letterHeight: 1.5f);
        site.Scatter(60, -17, -48, Seaside.Parasol);
        Countryside(site, palms: 14);
    }

    private static void BayBridge(Site site)
    {
        Bridges.Suspension(site, 55, 455, Rgba.Hex(0xE8442C));
        Countryside(site, palms: 30);
    }

    private static void CliffRoad(Site site)
    {
        Rocks.Arch(site, 290, halfSpan: 22, height: 21, girth: 4.6f, Limestone);
        Roadside.OverheadSigns(site, 70, "COAST", "HARBOR");
        SeaStacks(site, 8);
        Countryside(site, palms: 16);
    }

    private static void HillVillage(Site site)
    {
        Houses.BellTower(site, site.Claim(34, 270, 6), Rgba.Hex(0xFFF6E4), Rgba.Hex(0x2470D6));
        foreach (float x in new[] { 19f, 33, 48, 66 })
        {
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
        foreach (float z in Course.Every(Course.Length / count))
            Rocks.Butte(site, new(site.Between(-130, -55), Sea - 1, z), site.Between(4, 9), site.Between(12, 30), Limestone, 0.4f);
    }

    private static void Countryside(Site site, int palms)
    {
        Roadside.GuardRails(site);
        site.Scatter(palms, -11.8f, -22, Plants.Palm);
        site.Scatter(palms, 12.5f, 30, Plants.Palm);
        site.Scatter(70, 18, 130, Plants.Broadleaf);
        site.Scatter(40, 24, 150, Plants.Cypress);
        site.Scatter(110, 11.5f, 50, (_, at) => Plants.Bush(site, at, site.Hue(0x2F8A3C, 0x4EA53A, 0x2F8A3C, 0xE8489A, 0xF2C53A)), 2);
        site.Scatter(60, -14, -40, (_, at) => Rocks.Boulder(site, at, site.Hue(0xB7A48A, 0x9C8F80), site.Between(0.5f, 1.7f)), 2);
        site.ScatterBothSides(200, 10, 15, (_, at) => Plants.Tuft(site, at, site.Hue(0x6DB53C, 0xA9C94A), site.Between(0.5f, 1)));
        foreach (float z in Course.Every(130))
            Seaside.Sailboat(site, new(site.Between(-190, -70), Sea, z + site.Between(-40, 40)));
    }
}
