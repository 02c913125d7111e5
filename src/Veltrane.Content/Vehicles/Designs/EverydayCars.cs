/*
 * Assembles complete car designs from measurements, with a new set of shells and a new wheel on
 * each call. Every method shapes the body first, because a cabin takes its foot, width and plan
 * from it, and then the wheel. Design receives these with a function that dresses the car through
 * one chain of calls. Lengths run along z with the front positive, while decals on a front, back
 * or flank give their height as a share of the wall's.
 */
using static Veltrane.Content.Vehicles.ShellEnd;

namespace Veltrane.Content.Vehicles;

/// <summary>The cars that a player begins with.</summary>
internal static class EverydayCars
{
    /// <summary>A cheerful city hatchback with a glass roof.</summary>
    public static Design Pip()
    {
        // The top's points go from rear to front as (z, y). The underside comes from the
        // clearance: it is 0.28 high at the tail, falls to 0.18 by z = -0.82 and stays there up to
        // the nose.
        var body = Shells.Body(0.92f, 0.18f, Bumper(-1.92f, 0.07f), Bumper(1.92f, 0.17f, corner: 0.38f),
            (-1.9f, 1), (-1, 1.01f), (0.7f, 0.98f), (1.3f, 0.93f), (1.8f, 0.83f));
        // A screen gives its foot, then the roof's edge. The front one goes from 1.16 back to 0.3,
        // a rake of 0.86, so it stands back 0.35 at half height and 0.89 at the top. The roof's
        // points reach a little past both edges, to -1.5 and 0.35, so the roof's height is set
        // over its whole length.
        var cabin = Shells.Cabin(body, 0.15f, Screen(-1.81f, -1.42f, bow: 0.12f), Screen(1.16f, 0.3f),
            (-1.5f, 1.42f), (-0.4f, 1.52f), (0.35f, 1.46f));
        var wheel = new Wheel(0.34f, 0.74f) { Fork = 10, SpokeWidth = 0.034f };
        // And hands the car to a function, so the chain can draw straight on a sheet. The glass
        // roof is drawn on the cabin's Top, which is measured by x and z; its x starts at -1, well
        // past the middle of the right half, so that no edge shows along the centreline.
        return new(Coat.Metallic(0x1CCCD8), body, cabin, wheel, [-1.22f, 1.2f], car => car
            .Windows(Coat.Black, 2.1f, 0.08f, -0.45f).RearWindow().Doors(0.66f, -0.45f)
            .RoundHeadlamps(0.73f, 0.105f, 0.68f).Grille(0.68f, 0.76f, 0.44f, 0.48f, bars: 0)
            .Grille(0.14f, 0.44f, 0.36f, 0.52f, Coat.White, 2)
            .Intakes((0.64f, 0.17f), (0.6f, 0.32f), (0.82f, 0.32f), (0.82f, 0.17f)).Splitter(0, Coat.Plastic)
            .RoundTailLamps(0.74f, 0.095f, 0.74f).Tailgate(0.46f, 0.58f).Plate(0.62f).Valance(0.2f).Exhausts(0.1f, 0.035f, 0.5f)
            .Spoiler(car.Cabin, car.Paint, 0.13f, 0)
            .OnFlank(Coat.Black, 1, (-0.68f, 0.2f), (-0.6f, 0.3f), (0.6f, 0.28f), (0.64f, 0.2f))
            .And(car => car.Cabin.Top.Bar(Coat.Glass, 1, -1, -1.1f, 0.46f, 0.12f, 0.1f)))
        { Flare = 0.045f, ArchGap = 0.03f };
    }

    /// <summary>A saloon with a little chrome.</summary>
    public static Design Meridian()
    {
        var body = Shells.Body(0.95f, 0.17f, Bumper(-2.32f, 0.07f), Bumper(2.32f, 0.12f, bow: 0.2f),
            (-2.3f, 1), (-1.6f, 1.03f), (0.8f, 0.97f), (1.5f, 0.91f), (2.2f, 0.78f));
        // The rear screen's foot at -1.82 leaves 0.5 of the body behind it as a boot.
        var cabin = Shells.Cabin(body, 0.19f, Screen(-1.82f, -1), Screen(1.08f, 0.22f),
            (-1.05f, 1.37f), (-0.35f, 1.43f), (0.25f, 1.39f));
        var wheel = new Wheel(0.345f, 0.7f, 10) { SpokeWidth = 0.028f };
        return new(Coat.Metallic(0x2A62E0), body, cabin, wheel, [-1.36f, 1.44f], car => car
            .Windows(Coat.Chrome, 2.02f, 0.05f, -0.3f).RearWindow().Doors(0.82f, -0.28f, -1.05f)
            .Headlamps([(0.47f, 0.66f), (0.45f, 0.85f), (0.93f, 0.89f), (0.9f, 0.7f)])
            .Grille(0.48f, 0.84f, 0.33f, 0.4f, Coat.Chrome, 4).Grille(0.1f, 0.3f, 0.52f, 0.44f)
            .Intakes((0.62f, 0.12f), (0.56f, 0.32f), (0.88f, 0.4f), (0.87f, 0.12f))
            .TailLamps((0.42f, 0.7f), (0.36f, 0.86f), (0.93f, 0.86f), (0.93f, 0.66f))
            .Tailgate(0.46f).Plate(0.62f).Valance(0.2f).Exhausts(0.1f, 0.038f, 0.62f).Spoiler(car.Body, car.Paint, 0.06f, 0.02f));
    }

    /// <summary>A pickup on big tyres.</summary>
    public static Design Mule()
    {
        // The crown is changed before the cabin is made, since the cabin's foot is sunk below the
        // body's top by the crown and 0.015 more, here 0.055. Setting it later would leave the
        // foot at a depth meant for another crown.
        var body = Shells.Body(1, 0.36f, Bumper(-2.45f, 0.02f, corner: 0.16f, bow: 0.04f),
            Bumper(2.45f, 0.06f, 0.16f, 0.26f, 0.1f),
            (-2.4f, 1.24f), (0.9f, 1.24f), (1.8f, 1.22f), (2.4f, 1.15f)) with
        { Crown = 0.04f };
        // Both ends stay well forward, and the rear screen is almost upright with a rake of 0.14.
        // Its foot at -0.78 lies just ahead of the bed, which the chain below ends at -0.8; move
        // the two together.
        var cabin = Shells.Cabin(body, 0.15f, Screen(-0.78f, -0.64f, 0.14f, 0.04f), Screen(1.24f, 0.6f, bow: 0.14f),
            (-0.7f, 1.78f), (0, 1.8f), (0.6f, 1.76f));
        // The low rim share gives the tall tyre: the rim's radius is 0.258, which leaves 0.172 of
        // rubber, against 0.088 on Pip.
        var wheel = new Wheel(0.43f, 0.6f, 6) { Width = 0.32f, SpokeWidth = 0.07f };
        // The side pipe is a path of (x, y, z) points that comes out from x = 0.85 to the body's
        // half width of 1, runs level at 0.33, just under the clearance of 0.36, and turns in
        // again. On the front, the lamp is on layer 3 so that it shows over the alloy bar on layer
        // 2.
        return new(Coat.Metallic(0xF87818), body, cabin, wheel, [-1.45f, 1.56f], car => car
            .Windows(Coat.Black, 2.06f, 0.02f, -0.08f).RearWindow(0.34f).Doors(0.92f, -0.1f, -0.72f)
            .Bumpers(Coat.Plastic, -1, 0.34f)
            .Headlamps([(0.6f, 0.6f), (0.6f, 0.85f), (0.93f, 0.86f), (0.92f, 0.63f)])
            .Grille(0.42f, 0.86f, 0.48f, 0.56f, Coat.Alloy).Bed(-2.3f, -0.8f, Coat.Black)
            .TailLamps((0.76f, 0.46f), (0.76f, 0.88f), (0.94f, 0.88f), (0.94f, 0.46f))
            .Tailgate(0.38f, 0.74f).Plate(0.2f).Exhausts(0.04f, 0.045f, 0.66f).MudFlaps(Coat.Rubber)
            .SpotLamp(new(0.16f, 1.84f, -0.88f), 0.075f, Coat.WhiteLamp)
            .SpotLamp(new(0.42f, 1.82f, -0.88f), 0.075f, Coat.WhiteLamp)
            .Pipe(Coat.Alloy, 0.035f, new(0.85f, 0.38f, -0.85f), new(1, 0.33f, -0.72f), new(1, 0.33f, 0.82f),
                new(0.85f, 0.38f, 0.95f))
            .And(car => car.Body.Front.Bar(Coat.Alloy, 2, -1, -1, 0.45f, 0.2f, 0.04f)
                .Disc(Coat.WhiteLamp, 3, 0.74f, 0.22f, 0.04f)))
        { Arches = Coat.Plastic, ArchGap = 0.08f, Flare = 0.05f, Bulge = 0.035f };
    }

    /// <summary>A small open roadster.</summary>
    public static Design Breeze()
    {
        var body = Shells.Body(0.93f, 0.15f, Bumper(-2, 0.12f, corner: 0.42f), Bumper(2, 0.24f, corner: 0.42f, bow: 0.22f),
            (-1.95f, 0.84f), (-1.2f, 0.9f), (0.4f, 0.88f), (1.25f, 0.82f), (1.85f, 0.68f)) with
        { Crown = 0.05f };
        // There is no cabin, so null is passed and the chain must keep to parts that need none: it
        // opens a cockpit, sets no windows and puts the spoiler on the body.
        return new(Coat.Gloss(0xD81828), body, null, new Wheel(0.33f, 0.72f, 7) { SpokeWidth = 0.04f }, [-1.2f, 1.22f], car => car
            .OpenCockpit(-0.85f, 0.35f, Coat.Satin(0xC8955A)).Doors(0.5f, -0.6f)
            .Headlamps([(0.5f, 0.7f), (0.52f, 0.88f), (0.89f, 0.97f), (0.9f, 0.76f)])
            .Grille(0.14f, 0.54f, 0.38f, 0.54f, Coat.Chrome).Intakes((0.68f, 0.16f), (0.7f, 0.4f), (0.86f, 0.46f), (0.86f, 0.16f))
            .Splitter(0.02f).RoundTailLamps(0.72f, 0.068f, 0.74f, 0.54f).Plate(0.5f).Valance(0.22f).Exhausts(0.1f, 0.04f, 0.08f)
            .Spoiler(car.Body, car.Paint, 0.07f, 0.035f)
            .OnFlank(Coat.Hollow, 3, (0.6f, 0.52f), (0.56f, 0.66f), (0.76f, 0.66f), (0.72f, 0.58f)))
        { Haunch = 0.05f, Flare = 0.045f };
    }

    /// <summary>A hot hatch with a black roof.</summary>
    public static Design Sprite()
    {
        // The front's third value is its tuck, so the foot stands back only 0.03. The lean of 0.17
        // then sets it back 0.05 at 0.7 of its height and 0.22 at the top.
        var body = Shells.Body(0.95f, 0.14f, Bumper(-2.06f, 0.1f), Bumper(2.06f, 0.17f, 0.03f, bow: 0.2f),
            (-2, 1.03f), (-1.2f, 1.03f), (0.8f, 0.95f), (1.35f, 0.9f), (1.95f, 0.75f));
        var cabin = Shells.Cabin(body, 0.19f, Screen(-1.92f, -1.42f, bow: 0.12f), Screen(1.08f, 0.22f),
            (-1.45f, 1.35f), (-0.4f, 1.42f), (0.25f, 1.38f));
        var wheel = new Wheel(0.345f, 0.76f) { Caliper = Coat.Gloss(0xE02018), Fork = 9, SpokeWidth = 0.026f };
        return new(Coat.Gloss(0x7FD01C), body, cabin, wheel, [-1.32f, 1.28f], car => car
            .Windows(Coat.Black, 2.12f, 0.06f, -0.5f).RearWindow().Doors(0.72f, -0.52f)
            .Headlamps([(0.46f, 0.68f), (0.42f, 0.83f), (0.92f, 0.93f), (0.9f, 0.72f)])
            .Grille(0.7f, 0.81f, 0.42f, 0.4f, bars: 0).Grille(0.1f, 0.5f, 0.54f, 0.4f, bars: 4)
            .Intakes((0.66f, 0.12f), (0.58f, 0.44f), (0.9f, 0.52f), (0.9f, 0.12f)).Splitter()
            .TailLamps((0.48f, 0.72f), (0.4f, 0.87f), (0.92f, 0.89f), (0.93f, 0.68f))
            .Tailgate(0.52f).Plate(0.42f).Valance(0.28f, finned: true).Exhausts(0.14f, 0.052f, 0.66f)
            .Spoiler(car.Cabin, Coat.Black, 0.27f, 0.04f)
            .OnDeck(Coat.Black, (0.2f, 1.2f), (0.2f, 1.5f), (0.34f, 1.42f), (0.42f, 1.16f))
            .OnFlank(Coat.Black, 1, (-0.9f, 0.17f), (-0.9f, 0.3f), (0.85f, 0.22f), (0.85f, 0.17f)))
        { Roof = Coat.Black, Flare = 0.055f, ArchGap = 0.03f };
    }

    /// <summary>A long, low sport estate.</summary>
    public static Design Tourer()
    {
        var body = Shells.Body(0.97f, 0.15f, Bumper(-2.42f, 0.09f), Bumper(2.42f, 0.1f, 0.04f, bow: 0.2f),
            (-2.4f, 1.02f), (-1.5f, 1.02f), (0.8f, 0.97f), (1.55f, 0.92f), (2.3f, 0.78f));
        // The roof is carried back to -1.76 and the screen's foot to -2.29, which leaves just 0.13
        // of body behind the cabin. That makes it an estate, and is why its spoiler goes on the
        // cabin.
        var cabin = Shells.Cabin(body, 0.19f, Screen(-2.29f, -1.76f, bow: 0.12f), Screen(1.04f, 0.18f),
            (-1.8f, 1.35f), (-0.5f, 1.42f), (0.2f, 1.38f));
        var wheel = new Wheel(0.365f, 0.76f) { Fork = 11, SpokeWidth = 0.028f, Caliper = Coat.Gloss(0xE02018) };
        return new(Coat.Metallic(0xCCD4E0), body, cabin, wheel, [-1.42f, 1.52f], car => car
            .Windows(Coat.Black, 2.02f, 0.05f, -0.3f, -1.2f).RearWindow().Doors(0.86f, -0.28f, -1.1f).RoofRails(Coat.Black)
            .Headlamps([(0.52f, 0.72f), (0.48f, 0.87f), (0.93f, 0.9f), (0.91f, 0.72f)])
            .Grille(0.2f, 0.84f, 0.48f, 0.4f, bars: 6).Intakes((0.6f, 0.12f), (0.6f, 0.42f), (0.9f, 0.54f), (0.9f, 0.12f))
            .Splitter(0.03f, Coat.Alloy).LightBar(0.8f, drop: 0.08f).Plate(0.55f).Valance(0.26f, finned: true)
            .Exhausts(0.13f, 0.042f, 0.6f, 0.72f).Spoiler(car.Cabin, car.Paint, 0.2f, 0.01f))
        { Flare = 0.05f, ArchGap = 0.03f };
    }
}
