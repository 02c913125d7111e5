/*
 * Shapes, colours and furnishes the desert's road pieces. Terrain samples Height, lets a stretch
 * reshape it and fades that change out within 45 of either end, so that different pieces meet at
 * the same heights. The furnishing methods then draw into the Site: they claim room for landmarks
 * first and call Wilderness last, because scattered things avoid only ground that is already
 * claimed. They share the site's one sequence of random numbers, so an added draw changes what
 * comes after it.
 */
using static Veltrane.Content.Maps.Noise;

namespace Veltrane.Content.Maps;

/// <summary>The desert at sunset: red rock and long shadows, with the sun low on the left.</summary>
internal sealed class DesertMap : RaceMap
{
    private static readonly Rgba Haze = Rgba.Hex(0xF7A070);
    private static readonly uint[] Layers = [0xBE5A38, 0xD07848, 0xAE4C36, 0xDE9C68, 0xC46640, 0xA84A38, 0xD48654];

    public override Rgba Asphalt => Rgba.Hex(0x5E5660);

    /// <summary>
    /// The name seeds the site's dice, so renaming a stretch rearranges it. The filling station
    /// multiplies the land, which flattens it out to 35 from the middle; the canyon and the power
    /// line add to it.
    /// </summary>
    public override IEnumerable<Stretch> Stretches =>
    [
        new("Mesa valley", MesaValley),
        new("Filling station", FillingStation, (x, z, land) => land * Ramp(35, 90, MathF.Abs(x))),
        new("Rock arch", RockArch),
        new("Red canyon", RedCanyon, (x, z, land) => land + Canyon(x, z)),
        new("Power line", PowerLine, (x, z, land) => land + Ramp(14, 70, MathF.Abs(x)) * 9 * Crest(Hills(x, z, 75, 1))),
    ];

    public override Atmosphere CreateAtmosphere() => new()
    {
        ToSun = new Vector3(-0.92f, 0.33f, 0.04f),
        Sunlight = new Rgba(0.84f, 0.58f, 0.24f),
        SkyLight = new Rgba(0.56f, 0.49f, 0.76f),
        GroundLight = new Rgba(0.56f, 0.4f, 0.56f),
        Zenith = Rgba.Hex(0x54408F),
        Horizon = Haze,
        FogStart = 40,
        FogEnd = 720,
        Night = 0.35f,
    };

    /// <summary>
    /// Both terms are 0 within 11 of the middle, so the road lies at height 0. Hills repeats with
    /// the length of a piece, which makes the land at z = 0 match that at z = 510.
    /// </summary>
    public override float Height(float x, float z) =>
        Ramp(11, 30, MathF.Abs(x)) * (Hills(x, z, 30) - 0.35f) * 4.5f + Ramp(40, 220, MathF.Abs(x)) * 22 * Hills(x, z, 110);

    public override Rgba GroundColor(Vector3 place, Vector3 normal)
    {
        var sand = Rgba.Lerp(Rgba.Hex(0xCC8250), Rgba.Hex(0xEEBA7C), Ramp(0.3f, 0.7f, Hills(place.X, place.Z, 16)));
        // The ramp runs backwards: a normal.Y of 0.88 or more gives pure sand, 0.72 or less, about
        // 44 degrees, pure rock.
        return Rgba.Lerp(sand, Strata(place.Y), Ramp(0.88f, 0.72f, normal.Y));
    }

    protected override Panorama CreatePanorama() => new()
    {
        Gradient =
        [
            (0, Rgba.Hex(0xFFC46B)), (0.08f, Rgba.Hex(0xFF9350)), (0.2f, Rgba.Hex(0xE85F74)), (0.37f, Rgba.Hex(0x8A4596)),
            (0.62f, Rgba.Hex(0x2E2A74)),
        ],
        Orb = new Vector2(-0.2f, 0.095f),
        OrbRadius = 0.052f,
        OrbColor = Rgba.Hex(0xFFF8D6),
        Aura = Rgba.Hex(0xFFD873, 0.8f),
        CloudLight = Rgba.Hex(0xFFB070, 0.95f),
        CloudShade = Rgba.Hex(0x7A3684, 0.9f),
        CloudStretch = 2.6f,
        CloudCover = 0.38f,
        Skyline =
        [
            Ridge.Silhouette(x => Mesas(x, 7, 0.062f, 2), Rgba.Hex(0xB85A6C), Haze),
            Ridge.Silhouette(x => Mesas(x, 11, 0.045f, 9) + 0.012f, Rgba.Hex(0xD8737A), Haze),
            Ridge.Silhouette(x => Ridge.Peaks(x, 6, 0.075f, 4), Rgba.Hex(0xEE8C78), Haze),
        ],
    };

    private static float Mesas(float x, float count, float height, int seed)
    {
        // The wide first ramp gives a sloping foot, the two narrow ones sheer cliffs: a bulk of
        // 0.6 reaches 0.95 of the height, the top step 1.15.
        float bulk = Layered(x * count, seed, layers: 3);
        return height * (0.45f * Ramp(0.36f, 0.57f, bulk) + 0.5f * Ramp(0.55f, 0.575f, bulk) + 0.2f * Ramp(0.66f, 0.68f, bulk));
    }

    /// <summary>
    /// Bands 3.1 high that recur after 21.7. Wrap keeps the index valid below zero: height 10 gives
    /// layer 3, height -4 gives -1 and so layer 6.
    /// </summary>
    private static Rgba Strata(float height) => Rgba.Hex(Layers[Wrap((int)(height / 3.1f), Layers.Length)]);

    /// <summary>Terraced walls: close and high on the right, further off on the left so that the sun still gets in.</summary>
    private static float Canyon(float x, float z)
    {
        // Distance past the foot of the wall, which hills push outward by up to 26. With hills of
        // 0.5, x = 54 and x = -69 both give 26, beyond two terraces: 25 * 1.25 = 31.25 on the
        // right, 25 * 0.55 = 13.75 on the left.
        float into = (x > 0 ? x - 15 : -x - 30) - 26 * Hills(x, z, 48);
        return (x > 0 ? 1.25f : 0.55f) * (12 * Ramp(-4, 4, into) + 13 * Ramp(10, 18, into) + 14 * Ramp(30, 42, into))
            * Ramp(11, 15, MathF.Abs(x));
    }

    private static void MesaValley(Site site)
    {
        Butte(site, 78, 150, 27, 56);
        Butte(site, 44, 215, 5, 42);
        Butte(site, -105, 310, 34, 48);
        Butte(site, -58, 250, 5.5f, 36);
        Butte(site, 95, 390, 40, 66);
        Roadside.TelegraphLine(site, 1);
        Roadside.Sign(site, 1, 70, "MESA", 0x7A4426);
        Wilderness(site, cacti: 36);
    }

    private static void FillingStation(Site site)
    {
        Outpost.FillingStation(site, site.Claim(25, 250, 24) with { Y = 0 });
        Outpost.PoleSign(site, site.Claim(14.5f, 205, 4), "FUEL", Rgba.Hex(0xD92B2B));
        Outpost.Motel(site, site.Claim(-28, 330, 20) with { Y = 0 });
        Outpost.PoleSign(site, site.Claim(-15.5f, 300, 4), "MOTEL", Rgba.Hex(0x12908F));
        Outpost.WaterTower(site, site.Claim(-27, 170, 6));
        Outpost.WindPump(site, site.Claim(21, 380, 4));
        Roadside.Sign(site, 1, 80, "LAST STOP", 0xB8322A, letterHeight: 1);
        Roadside.TelegraphLine(site, -1);
        Butte(site, 150, 330, 48, 58);
        Wilderness(site, cacti: 26);
    }

    private static void RockArch(Site site)
    {
        Rocks.Arch(site, 250, halfSpan: 25, height: 26, girth: 5.2f, Strata);
        Butte(site, 52, 256, 17, 36);
        foreach (float z in Course.Every(46, 50, 460))
            Butte(site, site.OneOf(-1, 1) * site.Between(28, 75), z, site.Between(3, 6), site.Between(13, 30));
        Wilderness(site, cacti: 32);
    }

    private static void RedCanyon(Site site)
    {
        Roadside.Sign(site, 1, 25, "CANYON", 0x7A4426);
        Rocks.Buttresses(site, 14, 32, Strata, Scrub);
        Rocks.Buttresses(site, -19, 20, Strata, Scrub);
        site.ScatterBothSides(30, 13, 26, (_, at) => Rocks.Boulder(site, at, site.Hue(Layers), site.Between(1, 2.4f)));
        Wilderness(site, cacti: 40);
    }

    private static void PowerLine(Site site)
    {
        // Six pylons step leftward from x = 66 to 26, then from -26 to -66, so the line crosses
        // the road between the third and the fourth.
        Outpost.PowerLine(
            site, [.. Course.Every(80, 15, 495).Select((z, i) => site.Claim(i < 3 ? 66 - 20 * i : 34 - 20 * i, z, 6))]);
        Outpost.WindPump(site, site.Claim(-22, 120, 4));
        Roadside.Fence(site, 14, 20, 490, Rgba.Hex(0x7A5238));
        Butte(site, -190, 200, 55, 52);
        Butte(site, 140, 400, 36, 60);
        Wilderness(site, cacti: 70);
    }

    /// <summary>
    /// The claim is a square that reaches half a radius beyond the butte. It holds off scatter, not
    /// other landmarks.
    /// </summary>
    private static void Butte(Site site, float x, float z, float radius, float height) =>
        Rocks.Butte(site, site.Claim(x, z, radius * 1.5f), radius, height, Strata);

    private static void Scrub(Site site, Vector3 foot) => Plants.Bush(site, foot, site.Hue(0x8A8A4A, 0x6F7D4B, 0xB59550), 0.75f);

    /// <summary>
    /// The counts are tries on each side, of which steep or claimed places are dropped. Scatter
    /// favours the near end: half the tries for cacti fall within about 33 of the middle.
    /// </summary>
    private static void Wilderness(Site site, int cacti)
    {
        Roadside.GuardRails(site, Rgba.Hex(0xA39A9C));
        site.ScatterBothSides(cacti, 12.5f, 80, Plants.Saguaro, steepest: 0.5f);
        site.ScatterBothSides(70, 11.5f, 70, Scrub);
        site.ScatterBothSides(45, 13, 90, (_, at) => Rocks.Boulder(site, at, site.Hue(Layers), site.Between(0.4f, 2.2f)));
        site.ScatterBothSides(36, 11, 22, (_, at) => Plants.Tuft(site, at, site.Hue(0x5E9470), site.Between(1.1f, 1.8f)));
        site.ScatterBothSides(150, 10, 18, (_, at) => Plants.Tuft(site, at, site.Hue(0xE0B860), site.Between(0.4f, 0.9f)));
    }
}
