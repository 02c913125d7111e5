/*
 * Describes the night city as a race map: its light, sky, ground shape and five stretches, each
 * pairing a name with a method that fills it with scenery. A stretch method receives a Site,
 * places its own landmarks and hands over to Blocks, which lines both sides with rails, lamps,
 * towers, bushes and sometimes billboards. Land and builders must agree: the bridge stretch sinks
 * a river bed, and Blocks reads the land height back to keep towers out of it. The distant skyline
 * is separate, computed by the two functions FarTowers passes to a Ridge.
 */
using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The city at night: a lamplit expressway between towers and neon.</summary>
internal sealed class CityMap : RaceMap
{
    /// <summary>
    /// The bed is shaped from these z values moved 12 inward, 112 to 428, while the deck uses them
    /// as they stand. Their midpoint, 270, is written out again in the HarpBridge method, so moving
    /// a bank means changing that too.
    /// </summary>
    private const float RiverFrom = 100;
    private const float RiverTo = 440;

    private static readonly Rgba Haze = Rgba.Hex(0x3E2A6E);
    private static readonly Rgba Sodium = Rgba.Hex(0xFFB45C);

    public override Rgba Asphalt => Rgba.Hex(0x5C5E6C);

    public override Waters Waters { get; } = new(-4, Rgba.Hex(0x1C2A66, 0), Rgba.Hex(0x14206A, 0.75f));

    /// <summary>
    /// A third argument reshapes the ground that Height gives. The bridge pulls it toward -14
    /// wherever Band is 1, ten units below the water level of -4; the other stretches keep the
    /// plain ground.
    /// </summary>
    public override IEnumerable<Stretch> Stretches =>
    [
        new("Downtown", Downtown),
        new("Neon strip", NeonStrip),
        new("Interchange", Interchange),
        new("Fairground", Fairground),
        new("Harp bridge", HarpBridge, (_, z, land) => float.Lerp(land, -14, Band(RiverFrom + 12, RiverTo - 12, 12, z))),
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

    /// <summary>
    /// The absolute value makes both sides of the road alike, which IsDry in Blocks relies on.
    /// </summary>
    public override float Height(float x, float z) => 0.15f * Ramp(Course.HalfWidth, 11, MathF.Abs(x));

    public override Rgba GroundColor(Vector3 place, Vector3 normal) => Rgba.Hex(MathF.Abs(place.X) < 18 ? 0x85808Cu : 0x3F5560);

    protected override Panorama CreatePanorama() => new()
    {
        Gradient =
        [
            (0, Rgba.Hex(0xD8569C)), (0.14f, Rgba.Hex(0x7A3592)), (0.32f, Rgba.Hex(0x221E64)), (0.6f, Rgba.Hex(0x070A26)),
        ],
        Orb = new Vector2(-0.14f, 0.35f),
        OrbRadius = 0.036f,
        OrbColor = Rgba.Hex(0xF4F3FF),
        Aura = Rgba.Hex(0x7C8CE0, 0.45f),
        IsNight = true,
        CloudLight = Rgba.Hex(0x6A5CAA, 0.5f),
        CloudShade = Rgba.Hex(0x2A2260, 0.6f),
        CloudStretch = 2.4f,
        CloudCover = 0.26f,
        Skyline = [FarTowers(30, 0.15f, Rgba.Hex(0x261E56), 0.75f), FarTowers(44, 0.22f, Rgba.Hex(0x432C7A), 0.35f)],
    };

    private static Ridge FarTowers(int count, float height, Rgba wall, float lights) => new(
        x =>
        {
            // Floor, unlike a plain cast, keeps the cells equally wide when x is negative. With
            // count 30, x = 0.51 gives 15.3, so tower 15 and a distance of 0.2 from its middle.
            int tower = (int)MathF.Floor(x * count);
            float fromMiddle = MathF.Abs(x * count - tower - 0.5f);
            // From the edge inward: a low gap beyond 0.44, a shoulder at 0.92, the full roof, and
            // within 0.04 of the middle a mast whose extra height depends on the tower's hash.
            float crown =
                fromMiddle > 0.44f ? 0.55f : fromMiddle > 0.28f ? 0.92f : fromMiddle > 0.04f ? 1 : 1 + 0.2f * Hash(tower);
            // The power of 1.8 pushes hashes below 1 downward, so tall towers are rarer than low
            // ones; 0.2 keeps a minimum height.
            return height * (0.2f + 0.8f * MathF.Pow(Hash(tower, count), 1.8f)) * crown;
        },
        (x, y, top) =>
        {
            var (column, floor) = ((int)MathF.Floor(x * 365.7f), (int)(y * 731.4f));
            // Lights sit on one row in three, stay 0.006 below the roofline, and go to the columns
            // whose hash passes 0.66. Adding count gives the two skyline layers different
            // patterns.
            bool isLit = floor % 3 == 1 && y < top - 0.006f && Hash(column, floor + count) > 0.66f;
            // Integer division lets nine neighbouring columns share a warm or cold light.
            var light = Rgba.Hex(Hash(column / 9, count) > 0.35f ? 0xFFCF8Au : 0x8FDCFF);
            // The wall starts as Haze at y = 0 and reaches its own colour at 0.05, so the towers'
            // feet merge with the horizon.
            return Rgba.Lerp(Rgba.Lerp(Haze, wall, y / 0.05f), light, isLit ? lights * Hash(floor, column) : 0);
        });

    private static void Downtown(Site site)
    {
        Roadside.OverheadSigns(site, 60, "CENTER", "AIRPORT");
        Towers.Skybridge(site, 270);
        Blocks(site, setback: 22, lowest: 40, highest: 115);
    }

    private static void NeonStrip(Site site)
    {
        // 210 is the length from 150 to 360, so the colour runs from pink to cyan over the row; z
        // = 255 would be an even mix. Change the range and the divisor together.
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
        // A setback of 95 leaves room for the wheel at -48 and the spire at 52. It also turns off
        // shops and billboards in Blocks, which want less than 40.
        Blocks(site, setback: 95, lowest: 20, highest: 62);
    }

    private static void HarpBridge(Site site)
    {
        CityLandmarks.HarpBridge(site, 270);
        Bridges.Deck(site, RiverFrom, RiverTo, Neon.Cyan);
        Blocks(site, setback: 30, lowest: 25, highest: 85);
    }

    private static void Blocks(Site site, float setback, float lowest, float highest)
    {
        Roadside.GuardRails(site);
        foreach (int side in Course.Sides)
        {
            // The shift is a quarter of the spacing, in opposite directions, so lamps on one side
            // stand 25.5 units along from those on the other.
            foreach (float z in Course.Every(51))
                Roadside.StreetLamp(site, side, z + side * 12.75f, Sodium);
            // A tower is at most 26 units deep, so a spacing of 34 leaves at least 8 between
            // neighbours.
            foreach (float z in Course.Every(34).Where(IsDry))
            {
                float front = setback + site.Between(0, 7);
                Towers.Tower(site, side, front, z, site.Between(lowest, highest), hasShops: setback < 40);
                // The second row begins 40 or more behind the front wall, beyond the 26 units that
                // the widest front tower takes up.
                if (site.Chance(setback < 40 ? 0.4f : 0.2f))
                    Towers.Tower(site, side, front + site.Between(40, 90), z, site.Between(60, 140), hasShops: false);
            }
            // The shift comes before the test, so dryness is checked where the board will really
            // stand.
            foreach (float z in Course.Every(170).Select(z => z + site.Between(-60, 60)).Where(IsDry))
            {
                // A board reaches from about 10.7 to 22.3 from the road's middle. The lower limit
                // leaves out the neon strip, whose walls can start at 17.
                if (setback is > 20 and < 40 && site.Chance(0.7f))
                    Neon.Billboard(site, side, z);
            }
            site.Scatter(34, side * 11.5f, side * 15, (_, at) => Plants.Bush(site, at, site.Hue(0x2A7058, 0x347A50), 0.8f));
        }

        // The ground is sampled 12 units before and after z, about a tower's half depth, so both
        // ends must be at or above zero. One x serves both sides because the city's land is
        // symmetric.
        bool IsDry(float z) => site.Land.Height(20, z - 12) >= 0 && site.Land.Height(20, z + 12) >= 0;
    }
}
