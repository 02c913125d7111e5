using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The mountains on a clear winter morning: a snowy valley of pines under high peaks.</summary>
internal sealed class MountainMap : RaceMap
{
    private const float IceLevel = -3.5f;

    private static readonly Rgba Haze = Rgba.Hex(0xD3E0F5);
    private static readonly Rgba Snow = Rgba.Hex(0xEEF3FC);

    public override Rgba Asphalt => Rgba.Hex(0x565C6B);

    protected override IEnumerable<Stretch> Stretches =>
    [
        new("Frozen lake", FrozenLake, (x, z, land) => MathF.Max(IceLevel, float.Lerp(land, IceLevel - 1.5f, Lake(x, z)))),
        new("Ski village", SkiVillage, (x, z, land) => MathF.Abs(x) < 14 ? land : land * (0.3f + 0.7f * Ramp(40, 120, MathF.Abs(x)))),
        new("Gallery", Gallery, (x, z, land) => x < 0 ? land - 16 * Band(-90, -40, 27, x) : land + Crag(x, z)),
        new("Gorge", Gorge, (x, z, land) => float.Lerp(land, -38, Band(215, 295, 38, z) * Ramp(230, 90, MathF.Abs(x)))),
        new("Deep forest", DeepForest),
    ];

    public override Atmosphere CreateAtmosphere() => new()
    {
        ToSun = new Vector3(-0.72f, 0.52f, -0.3f),
        Sunlight = new Rgba(0.66f, 0.47f, 0.17f),
        SkyLight = new Rgba(0.56f, 0.66f, 0.9f),
        GroundLight = new Rgba(0.5f, 0.55f, 0.7f),
        Zenith = Rgba.Hex(0x2B5FC0),
        Horizon = Haze,
        FogStart = 40,
        FogEnd = 680,
    };

    public override float Height(float x, float z)
    {
        float away = MathF.Abs(x);
        float bank = Band(11, 12, 1.5f, away) * (0.5f + 1.1f * Hills(x, z, 9, 1));
        return bank + Ramp(13, 50, away) * 11 * Hills(x, z, 42)
            + Ramp(40, 230, away) * (x > 0 ? 135 : 85) * MathF.Pow(Crest(Hills(x, z, 150)), 2.2f);
    }

    public override Rgba GroundColor(Vector3 place, Vector3 normal)
    {
        if (MathF.Abs(place.Y - IceLevel) < 0.05f && normal.Y > 0.999f)
            return Rgba.Lerp(Rgba.Hex(0x3FA9DC), Rgba.Hex(0xB5ECFA), Ramp(0.3f, 0.8f, Hills(place.X, place.Z, 14)));
        return Rgba.Lerp(Snow, Granite(place.Y), Ramp(0.68f, 0.58f, normal.Y));
    }

    protected override Panorama CreatePanorama() => new()
    {
        Gradient = [(0, Rgba.Hex(0xFFE9D8)), (0.13f, Rgba.Hex(0xC9DAF5)), (0.32f, Rgba.Hex(0x6C9FE8)), (0.62f, Rgba.Hex(0x2350B4))],
        Orb = new Vector2(-0.7f, 0.36f),
        Aura = Rgba.Hex(0xFFF0D2, 0.85f),
        CloudLight = Rgba.Hex(0xFFF6EE, 0.85f),
        CloudShade = Rgba.Hex(0xC4CFF0, 0.7f),
        CloudStretch = 2.2f,
        CloudCover = 0.34f,
        Skyline =
        [
            Ridge.Silhouette(x => Ridge.Peaks(x, 5, 0.045f, 2) + Ridge.Peaks(x, 260, 0.007f, 1), Rgba.Hex(0x7F9FC6), Haze),
            Ridge.Range(x => Ridge.Peaks(x, 9, 0.15f, 12), Rgba.Hex(0xF3EFF6), Rgba.Hex(0x8FA9DA), Haze, -1),
            Ridge.Range(GreatPeaks, Rgba.Hex(0xFFF1E4), Rgba.Hex(0x8AA3DC), Haze, -1),
        ],
    };

    private static float GreatPeaks(float x) =>
        Ridge.Peaks(x, 6, 0.24f, 21) + 0.13f * MathF.Max(0, 1 - MathF.Abs(x - 0.167f) / 0.2f);

    private static Rgba Granite(float height) => Rgba.Lerp(Rgba.Hex(0x565A70), Rgba.Hex(0x8E8C9C), Smooth(5, height * 0.3f));

    private static float Lake(float x, float z) => Ramp(-12.5f, -20, x) * Ramp(-210, -140, x) * Band(90, 420, 50, z);

    private static float Crag(float x, float z) => Ramp(12, 24 + 10 * Hills(x, z, 30), x) * (14 + 34 * Hills(x, z, 45));

    private static void FrozenLake(Site site)
    {
        site.Claim(-85, 170, 72);
        site.Claim(-85, 255, 72);
        site.Claim(-85, 340, 72);
        foreach (float z in Course.Every(70, 120, 400))
        {
            using var placed = site.Solid.At(site.Ground(site.Between(-80, -32), z), yaw: site.Between(-40, 40));
            Houses.Gabled(site.Solid, new(3, 2.4f, 3.6f), 1.1f, site.Hue(0xD9382E, 0xF2B632), Snow);
        }
        Houses.Chalet(site, site.Claim(-30, 455, 10));
        Houses.Chalet(site, site.Claim(24, 240, 10));
        Roadside.Sign(site, 1, 60, "LAKE", 0x1557B8);
        Forest(site, 120);
    }

    private static void SkiVillage(Site site)
    {
        Houses.BellTower(site, site.Claim(-22, 300, 8), Rgba.Hex(0xFFF1DC), Rgba.Hex(0xB5332B));
        foreach (float x in new[] { -42f, -21, 21, 42 })
        {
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
        Forest(site, 130);
    }

    private static void Gorge(Site site)
    {
        Bridges.TiedArch(site, 175, 335, Rgba.Hex(0xD8352C));
        Forest(site, 150);
    }

    private static void DeepForest(Site site)
    {
        Roadside.OverheadSigns(site, 120, "PASS", "SUMMIT");
        Houses.Chalet(site, site.Claim(-23, 330, 12));
        Roadside.Fence(site, -14, 270, 390, Rgba.Hex(0x6B452E));
        site.ScatterBothSides(30, 13.5f, 26, Plants.Pine);
        Forest(site, 170);
    }

    private static void Forest(Site site, int pines)
    {
        Roadside.GuardRails(site);
        Alpine.SnowPoles(site);
        site.ScatterBothSides(pines, 14, 150, Plants.Pine, steepest: 1.1f);
        site.ScatterBothSides(22, 14, 50, (_, at) => Alpine.SnowyRock(site, at, Granite(at.Z), Snow));
    }
}
