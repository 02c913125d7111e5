/*
 * Gives the race its winter mountains by overriding what RaceMap asks for: light, ground height
 * and colour, panorama, and five stretches of road. Height makes the land they share, with the
 * road along x = 0; four stretches then reshape it with a function of x, z and land. A stretch's
 * builder places scenery to suit that shape, so numbers in the two belong together, as with the
 * lake and the gorge. Each builder ends with Forest, after any claims of its own.
 */
using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The mountains on a clear winter morning: a snowy valley of pines under high peaks.</summary>
internal sealed class MountainMap : RaceMap
{
    /// <summary>
    /// The water sheet, the lake's boulders and its huts share this level, so they move together.
    /// It has to stay above -12, the bed the lake stretch lerps toward, or the ice would lie under
    /// the ground.
    /// </summary>
    private const float IceLevel = -1.6f;

    private static readonly Rgba Haze = Rgba.Hex(0xD3E0F5);
    private static readonly Rgba Snow = Rgba.Hex(0xE8F0FC);

    public override Rgba Asphalt => Rgba.Hex(0x565C6B);

    public override Waters Waters { get; } = new(IceLevel, Rgba.Hex(0xD2F1F7, 0.95f), Rgba.Hex(0x8CCBE6, 0.3f), IsFrozen: true);

    /// <summary>
    /// The lake sinks land by weight: from a height of 0, a Lake value of 0.14 gives -1.68, just
    /// under the ice at -1.6. The village leaves land within 14 of the road alone, which spares the
    /// roadside bank, and cuts the rest to 0.3, easing back to full height at 120.
    /// </summary>
    public override IEnumerable<Stretch> Stretches =>
    [
        new("Frozen lake", FrozenLake, (x, z, land) => float.Lerp(land, -12, Lake(x, z))),
        new("Ski village", SkiVillage,
            (x, z, land) => MathF.Abs(x) < 14 ? land : land * (0.3f + 0.7f * Ramp(40, 120, MathF.Abs(x)))),
        new("Gallery", Gallery, (x, z, land) => x < 0 ? land * Ramp(-20, -120, x) : land + Crag(x, z)),
        new("Gorge", Gorge, (x, z, land) => float.Lerp(land, -38, Band(215, 295, 38, z) * Ramp(230, 90, MathF.Abs(x)))),
        new("Deep forest", DeepForest),
    ];

    public override Atmosphere CreateAtmosphere() => new()
    {
        ToSun = new Vector3(-0.68f, 0.5f, -0.42f),
        Sunlight = new Rgba(0.6f, 0.47f, 0.2f),
        SkyLight = new Rgba(0.48f, 0.6f, 0.86f),
        GroundLight = new Rgba(0.5f, 0.55f, 0.7f),
        Zenith = Rgba.Hex(0x2B5FC0),
        Horizon = Haze,
        FogStart = 40,
        FogEnd = 780,
    };

    public override float Height(float x, float z)
    {
        float away = MathF.Abs(x);
        float bank = Band(11, 12, 1.5f, away) * (0.5f + 1.1f * Hills(x, z, 9, 1));
        // Rolling hills begin 13 from the road and peaks 40 from it, higher on the positive side
        // (135 against 85). The power of 2.2 holds middling crests down so that the tall ones
        // stand out; it gives NaN for a negative base, so Crest must not go below zero.
        return bank + Ramp(13, 50, away) * 11 * Hills(x, z, 42)
            + Ramp(40, 230, away) * (x > 0 ? 135 : 85) * MathF.Pow(Crest(Hills(x, z, 150)), 2.2f);
    }

    /// <summary>
    /// Steep ground turns from snow to granite as the sum falls from 0.64 to 0.6. Noise shifts that
    /// limit to break up the snow line: where Hills is 0.5 the sum gains 0.1, and snow holds down
    /// to a normal.Y of 0.54.
    /// </summary>
    public override Rgba GroundColor(Vector3 place, Vector3 normal) =>
        Rgba.Lerp(Snow, Granite(place.Y), Ramp(0.64f, 0.6f, normal.Y + 0.5f * (Hills(place.X, place.Z, 8, 1) - 0.3f)));

    protected override Panorama CreatePanorama() => new()
    {
        Gradient =
        [
            (0, Rgba.Hex(0xFFE9D8)), (0.1f, Rgba.Hex(0xB4D2F7)), (0.28f, Rgba.Hex(0x5C98EA)), (0.62f, Rgba.Hex(0x2350B4)),
        ],
        Orb = new Vector2(-0.7f, 0.36f),
        Aura = Rgba.Hex(0xFFF0D2, 0.85f),
        CloudLight = Rgba.Hex(0xFFF6EE, 0.85f),
        CloudShade = Rgba.Hex(0xC4CFF0, 0.7f),
        CloudStretch = 2.2f,
        CloudCover = 0.24f,
        Skyline =
        [
            Ridge.Silhouette(x => Ridge.Peaks(x, 5, 0.045f, 2) + Ridge.Peaks(x, 260, 0.007f, 1), Rgba.Hex(0x7F9FC6), Haze),
            Ridge.Range(x => Ridge.Peaks(x, 6.3f, 0.19f, 12) * (0.3f + 0.7f * Smooth(x * 2.6f, 4)), Rgba.Hex(0xF3EFF6),
                Rgba.Hex(0x8FA9DA), Haze, -1),
            Ridge.Range(GreatPeaks, Rgba.Hex(0xFFF1E4), Rgba.Hex(0x8AA3DC), Haze, -1),
        ],
    };

    /// <summary>
    /// Adds two tent-shaped summits to the ridge, centred on -0.48 and 0.167. At x = 0.067 the
    /// second adds 0.13 * (1 - 0.1 / 0.2) = 0.065; MathF.Max keeps a tent from digging into the
    /// ridge outside its width.
    /// </summary>
    private static float GreatPeaks(float x) =>
        Ridge.Peaks(x, 6, 0.24f, 21) + 0.1f * MathF.Max(0, 1 - MathF.Abs(x + 0.48f) / 0.27f)
        + 0.13f * MathF.Max(0, 1 - MathF.Abs(x - 0.167f) / 0.2f);

    /// <summary>
    /// One tone for each layer 2.6 high. The cast cuts toward zero, so heights between -2.6 and 2.6
    /// share a layer.
    /// </summary>
    private static Rgba Granite(float height) => Rgba.Lerp(Rgba.Hex(0x56669A), Rgba.Hex(0x8C98BC), Hash((int)(height / 2.6f)));

    private static float Lake(float x, float z) => Ramp(-9.5f, -24, x) * Ramp(-400, -230, x) * Band(70, 440, 40, z);

    private static float Crag(float x, float z) => Ramp(16, 40 + 14 * Hills(x, z, 20), x) * (14 + 34 * Hills(x, z, 45));

    private static void FrozenLake(Site site)
    {
        foreach (float z in Course.Every(45, 90, 430))
            Rocks.Boulder(site, new(site.Between(-60, -22), IceLevel, z), site.Hue(0x9FE6FA), site.Between(1, 2.2f));
        foreach (float z in Course.Every(70, 120, 400))
        {
            // Disposed at the end of each pass, so one hut's placement does not carry over to the
            // next.
            using var placed = site.Solid.At(new Vector3(site.Between(-70, -28), IceLevel, z), yaw: site.Between(-40, 40));
            Houses.Gabled(site.Solid, new(3, 2.4f, 3.6f), 1.1f, site.Hue(0xD9382E, 0xF2B632), Snow);
        }
        Houses.Chalet(site, site.Claim(-26, 490, 10));
        Houses.Chalet(site, site.Claim(24, 240, 10));
        Roadside.Sign(site, 1, 60, "LAKE", 0x1557B8);
        Forest(site, 150);
    }

    private static void SkiVillage(Site site)
    {
        Houses.BellTower(site, site.Claim(-22, 300, 8), Rgba.Hex(0xFFF1DC), Rgba.Hex(0xB5332B));
        foreach (float x in new[] { -42f, -21, 21, 42 })
        {
            // Keeps chalets clear of the bell tower at z = 300: a row at 280 is dropped, one at
            // 324 stays. Chance is drawn only for rows that pass the distance test.
            foreach (float z in Course.Every(44, 60, 460).Where(z => MathF.Abs(z - 300) > 22 && site.Chance(0.85f)))
                Houses.Chalet(site, site.Claim(x + site.Between(-2, 2), z + site.Between(-6, 6), 11));
        }
        foreach (float z in Course.Every(50, 80, 430))
            Alpine.Bunting(site, z);
        Alpine.CableCar(site, site.Claim(-62, 130, 5), site.Claim(105, 200, 5));
        Forest(site, 110);
    }

    private static void Gallery(Site site)
    {
        Alpine.Gallery(site, 170, 350);
        Rocks.Buttresses(site, 14, 24, Granite, (_, top) => Rocks.Lump(site, site.Solid.Paint(Snow), top, new(4.4f, 1.6f, 4.4f)));
        Forest(site, 130);
    }

    private static void Gorge(Site site)
    {
        // The bridge's ends sit just outside the gorge's band, 215 - 38 = 177 and 295 + 38 = 333,
        // so move them with it.
        Bridges.TiedArch(site, 175, 335, Rgba.Hex(0xD8352C));
        Forest(site, 150);
    }

    private static void DeepForest(Site site)
    {
        Roadside.OverheadSigns(site, 120, "PASS", "SUMMIT");
        Houses.Chalet(site, site.Claim(-23, 330, 12));
        Roadside.Fence(site, -14, 270, 390, Rgba.Hex(0x6B452E));
        site.ScatterBothSides(24, 13.5f, 26, Plants.Pine);
        Forest(site, 140);
    }

    private static void Forest(Site site, int pines)
    {
        Roadside.GuardRails(site, Rgba.Hex(0x8A6650));
        Alpine.SnowPoles(site);
        site.ScatterBothSides(pines, 14, 150, Plants.Pine, steepest: 1.1f);
        site.ScatterBothSides(45, 70, 210, Plants.Pine, steepest: 1.4f);
        // Granite gets the place along the road here instead of a height, so the tone changes from
        // rock to rock.
        site.ScatterBothSides(22, 14, 50, (_, at) => Alpine.SnowyRock(site, at, Granite(at.Z), Snow));
    }
}
