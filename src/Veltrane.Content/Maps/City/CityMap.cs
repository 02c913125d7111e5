using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The city at night: a lamplit expressway between towers and neon.</summary>
internal sealed class CityMap : RaceMap
{
    private static readonly Rgba Haze = Rgba.Hex(0x3E2A6E);
    private static readonly Rgba Sodium = Rgba.Hex(0xFFB45C);

    public override Rgba Asphalt => Rgba.Hex(0x5C5E6C);

    protected override IEnumerable<Stretch> Stretches =>
    [
        new("Downtown", Downtown),
        new("Neon strip", NeonStrip),
        new("Interchange", Interchange),
        new("Fairground", Fairground),
        new("Harp bridge", HarpBridge),
    ];

    public override Atmosphere CreateAtmosphere() => new()
    {
        ToSun = new Vector3(-0.4f, 0.8f, -0.45f),
        Sunlight = new Rgba(0.1f, 0.12f, 0.2f),
        SkyLight = new Rgba(0.26f, 0.27f, 0.46f),
        GroundLight = new Rgba(0.3f, 0.21f, 0.32f),
        Zenith = Rgba.Hex(0x0C1238),
        Horizon = Haze,
        FogStart = 30,
        FogEnd = 640,
        Night = 1,
    };

    public override float Height(float x, float z) => 0.15f * Ramp(Course.HalfWidth, 11, MathF.Abs(x));

    public override Rgba GroundColor(Vector3 place, Vector3 normal) => Rgba.Hex(MathF.Abs(place.X) < 18 ? 0x85808Cu : 0x3F5560);

    protected override Panorama CreatePanorama() => new()
    {
        Gradient = [(0, Rgba.Hex(0xB04A94)), (0.1f, Rgba.Hex(0x5E3088)), (0.28f, Rgba.Hex(0x1F1C5A)), (0.6f, Rgba.Hex(0x070A26))],
        Orb = new Vector2(-0.14f, 0.35f),
        OrbRadius = 0.036f,
        OrbColor = Rgba.Hex(0xF4F3FF),
        Aura = Rgba.Hex(0x7C8CE0, 0.45f),
        IsNight = true,
        CloudLight = Rgba.Hex(0x6A5CAA, 0.6f),
        CloudShade = Rgba.Hex(0x2A2260, 0.6f),
        CloudStretch = 2.4f,
        CloudCover = 0.33f,
        Skyline = [FarTowers(30, 0.12f, Rgba.Hex(0x261E56), 0.75f), FarTowers(44, 0.17f, Rgba.Hex(0x432C7A), 0.35f)],
    };

    private static Ridge FarTowers(int count, float height, Rgba wall, float lights) => new(
        x =>
        {
            int tower = (int)MathF.Floor(x * count);
            float fromMiddle = MathF.Abs(x * count - tower - 0.5f);
            float crown = fromMiddle > 0.44f ? 0.55f : fromMiddle > 0.28f ? 0.92f : fromMiddle > 0.04f ? 1 : 1 + 0.2f * Hash(tower);
            return height * (0.2f + 0.8f * MathF.Pow(Hash(tower, count), 1.8f)) * crown;
        },
        (x, y, top) =>
        {
            var (column, floor) = ((int)MathF.Floor(x * 365.7f), (int)(y * 731.4f));
            bool isLit = floor % 3 == 0 && y < top - 0.006f && Hash(column, floor + count) > 0.66f;
            var light = Rgba.Hex(Hash(column / 9, count) > 0.35f ? 0xFFCF8Au : 0x8FDCFF);
            return Rgba.Lerp(Rgba.Lerp(Rgba.Hex(0x5A3480), wall, y / 0.05f), light, isLit ? lights * Hash(floor, column) : 0);
        });

    private static void Downtown(Site site)
    {
        Roadside.OverheadSigns(site, 60, "CENTER", "AIRPORT");
        Towers.Skybridge(site, 270);
        Blocks(site, setback: 22, lowest: 40, highest: 115);
    }

    private static void NeonStrip(Site site)
    {
        foreach (float z in Course.Every(26, 150, 360))
            Neon.Hoop(site, z, Rgba.Lerp(Neon.Pink, Neon.Cyan, (z - 150) / 210));
        Blocks(site, setback: 17, lowest: 12, highest: 30);
    }

    private static void Interchange(Site site)
    {
        CityLandmarks.Overpass(site, 150, height: 10.5f, yaw: 12, Neon.Cyan);
        CityLandmarks.Overpass(site, 215, height: 18, yaw: -24, Neon.Pink);
        CityLandmarks.Overpass(site, 380, height: 10.5f, yaw: -6, Neon.Amber);
        Roadside.OverheadSigns(site, 85, "NORTH", "DOCKS");
        Blocks(site, setback: 34, lowest: 22, highest: 70);
    }

    private static void Fairground(Site site)
    {
        CityLandmarks.BigWheel(site, site.Ground(-48, 330));
        CityLandmarks.Spire(site, site.Ground(52, 400));
        foreach (float z in Course.Every(30, 50, 460))
        {
            foreach (int side in Course.Sides)
                Plants.Palm(site, site.Ground(side * site.Between(12.5f, 14), z));
        }
        site.ScatterBothSides(30, 19, 60, Plants.Broadleaf);
        Blocks(site, setback: 90, lowest: 30, highest: 90);
    }

    private static void HarpBridge(Site site)
    {
        CityLandmarks.HarpBridge(site, 270);
        Blocks(site, setback: 58, lowest: 25, highest: 85);
    }

    private static void Blocks(Site site, float setback, float lowest, float highest)
    {
        Roadside.GuardRails(site);
        foreach (int side in Course.Sides)
        {
            foreach (float z in Course.Every(51))
                Roadside.StreetLamp(site, side, z + side * 12.75f, Sodium);
            foreach (float z in Course.Every(34))
            {
                float front = setback + site.Between(0, 7);
                Towers.Tower(site, side, front, z, site.Between(lowest, highest), hasShops: setback < 40);
                if (site.Chance(0.55f))
                    Towers.Tower(site, side, front + site.Between(40, 90), z, site.Between(60, 140), hasShops: false);
            }
            foreach (float z in Course.Every(setback < 20 ? 510 : 128))
                Neon.Billboard(site, side, z + side * 25);
            site.Scatter(34, side * 11.5f, side * 15, (_, at) => Plants.Bush(site, at, site.Hue(0x2F8A5C, 0x3E9A4C)));
        }
    }
}
