/*
 * Describes each car of the traffic as a Design: a body shell, a cabin shaped onto that body, a
 * paint, a wheel, the axles' z positions, and a callback that adds lamps, glass and trim to a
 * Coachwork. Outline points are (z, height) pairs that run from the tail at negative z to the
 * nose. The saloon, taxi and police car share ThreeBox and differ only in paint and extras, while
 * every car but the runabout gets its windows, doors and face from PlainFront. The callbacks keep
 * no state of their own, so one design can be fitted out again for each level of detail.
 */
using static Veltrane.Content.Vehicles.ShellEnd;

namespace Veltrane.Content.Vehicles;

/// <summary>The cars among the traffic.</summary>
internal static class TrafficCars
{
    public static Design Runabout()
    {
        var body = Shells.Body(0.89f, 0.18f, Bumper(-1.7f, 0.05f), Bumper(1.7f, 0.18f), (-1.7f, 1), (1, 0.95f), (1.6f, 0.82f));
        // The windscreen leans from z 1.1 at its foot to 0.4 at its top, and the last roof point,
        // (0.4, 1.5), lies at that same z. The other cars here keep this match too, so move both
        // numbers together.
        var cabin = Shells.Cabin(body, 0.15f, Screen(-1.61f, -1.26f), Screen(1.1f, 0.4f),
            (-1.3f, 1.46f), (-0.3f, 1.54f), (0.4f, 1.5f));
        // The pillar at -0.4 stands in both Windows and Doors, because this car doesn't go through
        // PlainFront, which would pass one value to both.
        return new(Coat.Gloss(0x8CCB2E), body, cabin, new Wheel(0.31f, 0.64f), [-1.05f, 1.05f], car => car
            .Windows(Coat.Black, 2.05f, 0.05f, -0.4f).RearWindow().Headrests().Doors(0.6f, -0.4f)
            .RoundHeadlamps(0.72f, 0.11f, 0.66f).Grille(0.14f, 0.4f, 0.5f, 0.42f)
            .RoundTailLamps(0.72f, 0.125f, 0.7f).Tailgate(0.44f, 0.52f).Plate(0.6f).Valance(0.24f).Exhausts(0.08f, 0.03f, 0.5f));
    }

    public static Design Hatchback()
    {
        var body = Shells.Body(0.92f, 0.18f, Bumper(-2, 0.09f), Bumper(2, 0.16f), (-2, 1.04f), (0.8f, 0.97f), (1.9f, 0.8f));
        var cabin = Shells.Cabin(body, 0.18f, Screen(-1.87f, -1.45f), Screen(1.1f, 0.3f),
            (-1.5f, 1.43f), (-0.4f, 1.49f), (0.3f, 1.44f));
        // The spoiler sits on the cabin and takes car.Paint, so it follows the paint given to the
        // design; the coupe's sits on the body in black.
        return new(Coat.Gloss(0xD22A2A), body, cabin, new Wheel(0.32f), [-1.28f, 1.22f], car => PlainFront(car, -0.4f)
            .BandedTailLamps((0.5f, 0.66f), (0.44f, 0.88f), (0.93f, 0.9f), (0.93f, 0.62f))
            .Tailgate(0.5f).Plate(0.38f).Valance(0.24f).Spoiler(car.Cabin, car.Paint, 0.16f, 0));
    }

    public static Design Saloon() => ThreeBox(Coat.Metallic(0x2E62C8), car => car.Exhausts(0.1f, 0.035f, 0.6f));

    public static Design Taxi() => ThreeBox(Coat.Gloss(0xFFC414), car =>
    {
        // Both beams share a centre. The black one is narrower and lower but 0.02 deeper, so it
        // shows as a strip on the front and back of the lit sign.
        car.Bumpers(Coat.Plastic, -1, 0.36f).Beam(Coat.Lit(0xFFF2C0), 1.52f, -0.35f, new(0.56f, 0.15f, 0.16f))
            .Beam(Coat.Black, 1.52f, -0.35f, new(0.36f, 0.05f, 0.18f));
        // Draws a chequered band of dashes 0.14 long at a pitch of 0.18, which leaves gaps of
        // 0.04. Odd dashes sit 0.09 higher: i = 0 runs from z -0.9 to -0.76 at 0.56, and i = 1
        // from -0.72 to -0.58 at 0.65.
        for (int i = 0; i < 10; i++)
            car.Body.Side.Line(Coat.Black, 1, 0.07f, (-0.9f + i * 0.18f, 0.56f + i % 2 * 0.09f),
                (-0.76f + i * 0.18f, 0.56f + i % 2 * 0.09f));
    });

    public static Design Police() => ThreeBox(Coat.White, car =>
    {
        var blue = Coat.Gloss(0x123C9C);
        // The roof lights are fitted by number: the black base reaches x 0.55, the white lamp ends
        // at 0.12, and the blue block covers 0.34 ± 0.21, from 0.13 to 0.55. Widening one part
        // makes it overlap the next or overhang the base.
        car.Bumpers(Coat.Black, -1, 0.44f).OnFlank(blue, 1, (-1.9f, 0.45f), (-1.9f, 0.74f), (1.8f, 0.74f), (1.8f, 0.45f))
            .Beam(Coat.Black, 1.45f, -0.3f, new(1.1f, 0.06f, 0.24f)).Beam(Coat.WhiteLamp, 1.52f, -0.3f, new(0.24f, 0.09f, 0.2f))
            .Block(Coat.Lit(0x2060FF), new(0.34f, 1.53f, -0.3f), new(0.42f, 0.11f, 0.22f), 0.03f);
        car.Body.Top.Bar(blue, 1, -1, -2.14f, 0.6f, 2.05f);
    });

    public static Design Estate()
    {
        var body = Shells.Body(0.93f, 0.18f, Bumper(-2.3f, 0.04f, corner: 0.22f, bow: 0.08f), Bumper(2.3f, 0.1f),
            (-2.3f, 1), (0.9f, 0.97f), (2.2f, 0.82f));
        // The rear screen repeats the bow of the body's tail, 0.08, so that the nearly upright
        // glass curves with the panel below it. The other steep-backed cars do the same.
        var cabin = Shells.Cabin(body, 0.16f, Screen(-2.22f, -1.95f, bow: 0.08f), Screen(1.05f, 0.3f),
            (-2, 1.45f), (-0.4f, 1.48f), (0.3f, 1.44f));
        // The floor of the box, at 1.5, lies just over the two roof bars, which are centred at
        // 1.47 and 0.05 thick and so end at 1.495. Raising the roof means raising the bars and the
        // box as well.
        var roofBox = new Shell(0.46f, Bumper(-1.75f, 0.06f, corner: 0.14f), Bumper(0.15f, 0.2f, corner: 0.2f), 1.5f,
            new((-1.4f, 1.8f), (0.1f, 1.68f)));
        return new(Coat.Metallic(0x1A8C84), body, cabin, new Wheel(0.33f), [-1.35f, 1.42f], car => PlainFront(car, -0.25f, -1.15f)
            .BandedTailLamps((0.7f, 0.5f), (0.68f, 0.92f), (0.93f, 0.92f), (0.94f, 0.5f)).Tailgate(0.42f, 0.62f).Plate(0.64f)
            .Valance(0.26f)
            .Beam(Coat.Black, 1.47f, -1.4f, new(1.2f, 0.05f, 0.06f)).Beam(Coat.Black, 1.47f, -0.3f, new(1.2f, 0.05f, 0.06f)))
        { Loads = [(roofBox, Coat.Gloss(0x3A3F48))] };
    }

    public static Design OffRoader()
    {
        var body = Shells.Body(0.96f, 0.32f, Bumper(-2.15f, 0.02f, corner: 0.2f, bow: 0.05f), Bumper(2.15f, 0.06f, corner: 0.24f),
            (-2.1f, 1.2f), (1, 1.18f), (2.1f, 1.1f));
        var cabin = Shells.Cabin(body, 0.13f, Screen(-2.09f, -1.94f, bow: 0.05f), Screen(1, 0.5f), (-2, 1.8f), (0.5f, 1.8f));
        // The road wheels and the spare use this one wheel, so they match in size and spokes.
        // TrafficVehicle sets Rolls on a copy of the design's wheel; the callback holds this
        // instance, so the spare doesn't get that setting.
        var wheel = new Wheel(0.4f, 0.58f, 6);
        return new(Coat.Gloss(0xC9B284), body, cabin, wheel, [-1.25f, 1.35f], car => PlainFront(car, -0.15f, -1.1f)
            .Bumpers(Coat.Plastic, -1, 0.3f).RoofRails(Coat.Black).Plate(0.14f)
            .BandedTailLamps((0.7f, 0.44f), (0.7f, 0.86f), (0.93f, 0.86f), (0.93f, 0.44f))
            .And(car => AddSpare(car, wheel)))
        { Arches = Coat.Plastic, ArchGap = 0.07f };
    }

    public static Design Coupe()
    {
        var body = Shells.Body(0.94f, 0.15f, Bumper(-2.15f, 0.08f), Bumper(2.15f, 0.2f),
            (-2.1f, 0.95f), (-1.4f, 0.98f), (0.7f, 0.92f), (2, 0.72f));
        var cabin = Shells.Cabin(body, 0.22f, Screen(-1.85f, -0.8f), Screen(0.9f, 0.1f),
            (-0.85f, 1.29f), (-0.3f, 1.33f), (0.1f, 1.3f));
        return new(Coat.Metallic(0xF2701A), body, cabin, new Wheel(0.34f, 0.75f), [-1.28f, 1.3f], car => PlainFront(car, -0.65f)
            .LightBar(0.78f, drop: 0.1f).Plate(0.46f).Valance(0.28f).Exhausts(0.14f, 0.045f, 0.6f)
            .Spoiler(car.Body, Coat.Black, 0.08f, 0.07f))
        { Haunch = 0.05f };
    }

    public static Design PeopleCarrier()
    {
        var body = Shells.Body(0.96f, 0.2f, Bumper(-2.3f, 0.04f, bow: 0.08f), Bumper(2.3f, 0.18f),
            (-2.3f, 1.12f), (1.3f, 1.05f), (2.2f, 0.86f));
        var cabin = Shells.Cabin(body, 0.16f, Screen(-2.22f, -1.95f, bow: 0.08f), Screen(1.65f, 0.6f),
            (-2, 1.72f), (-0.3f, 1.77f), (0.6f, 1.7f));
        // PlainFront hands both pillars to the windows but only the first, 0.1, to the doors, so
        // the order of these arguments matters.
        return new(Coat.Metallic(0x8E4AA8), body, cabin, new Wheel(0.34f, 0.66f, 7), [-1.4f, 1.42f],
            car => PlainFront(car, 0.1f, -1.05f)
            .TailLamps((0.4f, 0.74f), (0.4f, 0.88f), (0.94f, 0.92f), (0.94f, 0.6f))
            .Tailgate(0.34f).Plate(0.55f).Valance(0.16f).Spoiler(car.Cabin, car.Paint, 0.14f, 0));
    }

    public static Design Pickup()
    {
        // The cabin ends at z -0.35, which leaves the level rear of the body free for the bed,
        // from -2.38 to -0.4. Moving the cabin's back wall means moving the end of the bed too.
        var body = Shells.Body(0.98f, 0.32f, Bumper(-2.5f, 0.01f, corner: 0.14f, bow: 0.03f), Bumper(2.5f, 0.06f, corner: 0.24f),
            (-2.5f, 1.17f), (1.2f, 1.17f), (2.4f, 1.08f));
        var cabin = Shells.Cabin(body, 0.15f, Screen(-0.35f, -0.22f, 0.14f, 0.03f), Screen(1.35f, 0.75f),
            (-0.3f, 1.76f), (0.75f, 1.74f));
        // With no pillars given, PlainFront passes just 0.8 to Doors. The two blocks are a crate
        // and its strap on one centre: the strap is 0.03 larger in height and depth, so it stands
        // 0.015 proud of those faces.
        return new(Coat.Gloss(0x5AA6DC), body, cabin, new Wheel(0.39f, 0.58f, 6), [-1.45f, 1.6f], car => PlainFront(car)
            .Bumpers(Coat.Alloy, -1, 0.26f).Bed(-2.38f, -0.4f, Coat.Alloy).Tailgate(0.32f, 0.72f).Plate(0.14f)
            .BandedTailLamps((0.74f, 0.42f), (0.74f, 0.86f), (0.95f, 0.86f), (0.95f, 0.42f))
            .Block(Coat.Satin(0xB98A4E), new(0.29f, 1.3f, -1.75f), new(0.52f, 0.34f, 0.8f))
            .Block(Coat.Satin(0x6E4A26), new(0.29f, 1.3f, -1.75f), new(0.08f, 0.37f, 0.83f)))
        { ArchGap = 0.07f };
    }

    /// <summary>
    /// The extras run last, after the shared lamps and trim. The taxi's sign and the police car's
    /// lights are placed by fixed heights that fit this roof, 1.46 at z -0.3, so a change to the
    /// outline must be checked against both.
    /// </summary>
    private static Design ThreeBox(Coat paint, Action<Coachwork> extras)
    {
        var body = Shells.Body(0.94f, 0.18f, Bumper(-2.3f, 0.06f), Bumper(2.3f, 0.11f),
            (-2.3f, 1), (-1.6f, 1.02f), (0.9f, 0.97f), (2.2f, 0.81f));
        var cabin = Shells.Cabin(body, 0.18f, Screen(-1.65f, -1), Screen(1.05f, 0.3f),
            (-1, 1.42f), (-0.3f, 1.46f), (0.3f, 1.43f));
        return new(paint, body, cabin, new Wheel(0.33f, 0.68f, 6), [-1.35f, 1.42f], car => PlainFront(car, -0.25f)
            .TailLamps((0.46f, 0.64f), (0.4f, 0.87f), (0.93f, 0.87f), (0.93f, 0.6f))
            .Tailgate(0.48f).Plate(0.64f).Valance(0.2f).And(extras));
    }

    /// <summary>The windows, doors and face that most cars share.</summary>
    private static Coachwork PlainFront(Coachwork car, params float[] pillars) => car
        .Windows(Coat.Black, 2.04f, 0.05f, pillars).RearWindow().Headrests().Doors([0.8f, .. pillars.Take(1)])
        .Headlamps([(0.52f, 0.64f), (0.5f, 0.85f), (0.92f, 0.88f), (0.9f, 0.66f)])
        .Grille(0.6f, 0.84f, 0.38f, 0.44f).Grille(0.12f, 0.34f, 0.62f, 0.52f);

    private static void AddSpare(Coachwork car, Wheel wheel)
    {
        // The placement holds only inside the using block, so later parts are not moved or scaled
        // with the spare. Its centre lies 0.18 behind the tail at -2.15, and the scale brings its
        // radius from 0.4 to about 0.35.
        using (car.Mesh.At(new Vector3(0, 0.94f, -2.33f), pitch: -90, scale: 0.88f))
            wheel.AddTo(car.Mesh, car.Detail);
    }
}
