/*
 * Describes the working vehicles as Designs, with shells for the body and cabin and a callback
 * that paints details onto their surfaces. The box lorry and the tanker both go through Lorry,
 * which makes the chassis, cab and face and then runs their extras; the van and bus build their
 * own shells. CabWindows glazes the van and the lorries. A lorry's cargo is either a load shell,
 * decorated through car.Loads, or geometry that the extras put straight into the mesh, as the tank
 * is.
 */
using static Veltrane.Content.Vehicles.ShellEnd;

namespace Veltrane.Content.Vehicles;

/// <summary>The van, the lorries and the bus.</summary>
internal static class WorkVehicles
{
    public static Design Van()
    {
        // The section and crown are changed on the body before the cabin is made from it, so the
        // cabin gets the altered shell.
        var body = Shells.Body(1.02f, 0.24f, Wall(-2.6f, 0.14f, 0.03f), Bumper(2.6f, 0.18f),
            (-2.6f, 1.3f), (1.5f, 1.28f), (2.5f, 1.02f))
            with
        { Section = Shell.Slab, Crown = 0.04f };
        var cabin = Shells.Cabin(body, 0.1f, Screen(-2.58f, -2.52f, 0.14f, 0.03f), Screen(1.9f, 1),
            (-2.5f, 2.24f), (0.3f, 2.26f), (1, 2.16f));
        return new(Coat.White, body, cabin, new Wheel(0.36f, 0.6f, 6), [-1.5f, 1.7f], car =>
        {
            var band = Coat.Gloss(0x1C86D8);
            CabWindows(car, 2.76f, 0.72f).Doors(1.2f, 0.3f).Bumpers(Coat.Plastic, -1, 0.26f)
                .Headlamps([(0.56f, 0.62f), (0.54f, 0.84f), (0.93f, 0.92f), (0.92f, 0.66f)]).Grille(0.4f, 0.82f, 0.36f, 0.48f)
                .BandedTailLamps((0.76f, 0.36f), (0.76f, 0.9f), (0.95f, 0.9f), (0.95f, 0.36f)).Plate(0.13f);
            car.Body.Around.Bar(band, 1, -1, 0.6f, 2.72f, 0.8f);
            car.Body.Rear.Line(Coat.Plastic, 2, 0.02f, (0, 1), (0, 0.28f)).Bar(Coat.Plastic, 2, 0.05f, 0.46f, 0.2f, 0.51f);
            car.Cabin.Rear.Bar(Coat.Glass, 3, 0.07f, 0.2f, 0.74f, 0.72f, 0.07f).Line(Coat.Plastic, 2, 0.02f, (0, 0), (0, 0.86f))
                .Line(Coat.RedLamp, 3, 0.04f, (0, 0.9f), (0.16f, 0.9f));
            // Top and bottom edges are both shifted by 0.4 in z, which gives the painted flash
            // parallel slanting ends.
            car.Cabin.Side.Fill(band, 1, 0, (-2.1f, 0.2f), (-1.7f, 0.7f), (-0.2f, 0.7f), (-0.6f, 0.2f));
        })
        { Arches = Coat.Plastic, Flare = 0.01f, Haunch = 0 };
    }

    public static Design BoxLorry()
    {
        // The box starts at 1.08, a little below the chassis top at 1.16, and is wider than the
        // chassis, so it covers the joint. It ends at z 1.6, which leaves a gap of 0.12 to the
        // cab's back wall at 1.72.
        var box = Shells.Slab(1.19f, 1.08f, 3.2f, Wall(-3.5f, 0.05f), Wall(1.6f));
        var green = Coat.Gloss(0x1E9A56);
        return Lorry(green, [-2.1f, 2.4f], (box, Coat.Satin(0xEDEBE4)), car =>
        {
            // Loads[0] exists only because a box was passed to Lorry; extras for a lorry without a
            // load must not read it.
            var (rear, side) = (car.Loads[0].Rear, car.Loads[0].Side);
            // Heights on the box run from 0 to 1 whatever its size. Where details of different
            // coats overlap, their second arguments differ: green stripe 1, steel frame 2, bars
            // and lamp 3.
            rear.Bar(Coat.Steel, 2, 0.92f, 0, 1.1f, 1).Bar(Coat.Steel, 2, -1, 0, 1, 0.05f).Bar(Coat.Steel, 2, -1, 0.94f, 1, 1)
                .Fill(green, 1, 0, (-0.1f, 0.3f), (-0.1f, 0.52f), (1, 0.72f), (1, 0.5f))
                .Line(Coat.Plastic, 3, 0.03f, (0, 0.05f), (0, 0.94f)).Line(Coat.Steel, 3, 0.035f, (0.2f, 0.03f), (0.2f, 0.96f))
                .Line(Coat.Steel, 3, 0.04f, (0.2f, 0.18f), (0.44f, 0.18f)).Bar(Coat.RedLamp, 3, 0.78f, 0.95f, 0.9f, 0.98f);
            foreach (float hinge in (float[])[0.14f, 0.4f, 0.84f])
                rear.Line(Coat.Steel, 3, 0.06f, (0.76f, hinge), (0.92f, hinge));
            // The green stripe meets the one on the rear at the corner: both span 0.5 to 0.72
            // there, so change the two together. The stripes run from -3.6 to 1.7, 0.1 past each
            // end of the box, so that no bare strip is left.
            side.Fill(green, 1, 0, (-3.6f, 0.5f), (-3.6f, 0.72f), (1.7f, 0.3f), (1.7f, 0.2f)).Bar(Coat.Steel, 2, -4, 0, 2, 0.05f)
                .Fill(Coat.Satin(0xFFB020), 1, 0, (-3.6f, 0.75f), (-3.6f, 0.82f), (1.7f, 0.37f), (1.7f, 0.33f));
        });
    }

    public static Design Tanker() => Lorry(Coat.Gloss(0xD8321E), [-2.45f, -1.35f, 2.4f], null, car =>
    {
        // A hoop has one point more than its steps, so 4 steps give a coarse outline of 5 points
        // and 9 give 10. The profile begins and ends with radius 0, which draws the tank's ends
        // together to a point and closes them.
        int steps = car.Detail.Pick(4, 9, 9);
        (float Z, float Radius)[] profile = [(-3.52f, 0), (-3.46f, 0.55f), (-3.3f, 0.94f), (-3.1f, 1), (1.3f, 1), (1.55f, 0.8f),
            (1.6f, 0)];
        Coat.Metallic(0xD8DEE6).On(car.Mesh).Loft([.. profile.Select(ring => Hoop(ring.Z, ring.Radius))]);
        // Each painted band has radius 1.02 against the tank's 1, so it stands clear of the metal
        // instead of coinciding with it. The post beside it starts at 2.8, just inside the tank's
        // skin, and rises to the rail at 3.1.
        foreach (float z in (float[])[-2.9f, -1, 0.9f])
        {
            car.Paint.On(car.Mesh).Loft([Hoop(z - 0.14f, 1.02f), Hoop(z + 0.14f, 1.02f)]);
            car.Pipe(Coat.Steel, 0.025f, new(0.4f, 2.8f, z), new(0.4f, 3.1f, z));
        }
        car.Pipe(Coat.Steel, 0.03f, new(0.24f, 1.1f, -3.56f), new(0.24f, 2.7f, -3.56f), new(0.4f, 3.1f, -3.1f),
            new(0.4f, 3.1f, 0.9f));
        // Places rungs at 1.3, 1.62, 1.94, 2.26 and 2.58, between the centre line and the ladder's
        // upright at x 0.24.
        for (float y = 1.3f; y < 2.7f; y += 0.32f)
            car.Pipe(Coat.Steel, 0.022f, new(0, y, -3.56f), new(0.24f, y, -3.56f));
        car.Block(Coat.Satin(0xFF8A14), new(0.66f, 1.34f, -3.44f), new(0.44f, 0.3f, 0.04f));

        // Gives half an oval on the side of positive x, from the bottom at i = 0 to the top at i =
        // steps. At radius 1 that is from y 1.06 through x 1.12 at mid-height to y 2.9. Both ends
        // lie on x = 0, where the two halves of the tank meet.
        Vector3[] Hoop(float z, float radius) => [.. Enumerable.Range(0, steps + 1).Select(i =>
            new Vector3(0, 1.98f, z)
            + new Vector3(1.12f * float.SinPi((float)i / steps), -0.92f * float.CosPi((float)i / steps), 0) * radius)];
    });

    public static Design Bus()
    {
        var body = Shells.Slab(1.18f, 0.28f, 1.4f, Wall(-4.5f, 0.22f, 0.06f), Wall(4.5f, 0.26f, 0.1f));
        // The screens repeat the corner and bow of the body's walls at each end, so that the glass
        // stays flush with the panels; edit them in pairs. A single roof point keeps the roof
        // level at 2.95.
        var cabin = Shells.Cabin(body, 0.07f, Screen(-4.48f, -4.36f, 0.22f, 0.06f), Screen(4.48f, 4.15f, 0.26f, 0.1f),
            (0, 2.95f));
        return new(Coat.Gloss(0x1878C8), body, cabin, new Wheel(0.46f, 0.58f, 8), [-2.3f, 2.7f], car =>
        {
            car.Bumpers(Coat.Plastic, -1, 0.2f).Plate(0.3f).Block(Coat.Plastic, new(1.17f, 2.05f, 4.14f), new(0.2f, 0.4f, 0.08f))
                .BandedTailLamps((0.7f, 0.34f), (0.7f, 0.88f), (0.92f, 0.88f), (0.92f, 0.34f))
                .Headlamps([(0.52f, 0.32f), (0.52f, 0.5f), (0.9f, 0.54f), (0.9f, 0.32f)])
                .Beam(Coat.Satin(0xC8CCD2), 3, -1.5f, new(1.4f, 0.22f, 2.4f));
            car.Body.Side.Bar(Coat.Gloss(0xFFB820), 1, -4.2f, 0.8f, 4.2f, 0.9f);
            car.Cabin.Around.Bar(Coat.Glass, 2, 2.02f, 0.12f, 3.1f, 0.74f, 0.06f)
                .Bar(Coat.Glass, 2, 3.4f, 0.04f, 6, 0.88f, 0.06f);
            car.Cabin.Rear.Bar(Coat.Glass, 2, -1, 0.3f, 0.8f, 0.84f, 0.1f).Bar(Coat.Lit(0xFFB020), 3, -1, 0.71f, 0.3f, 0.79f)
                .Bar(Coat.RedLamp, 3, 0.62f, 0.88f, 0.76f, 0.91f);
            car.Cabin.Front.Bar(Coat.Lit(0xFFB020), 3, -1, 0.75f, 0.55f, 0.83f);
            // One counter serves two sets of details: window posts at z -2.8 to 2.8, 1.4 apart and
            // just inside the glass's height, and rear slats at heights 0.5 to 0.82. Changing the
            // count alters both.
            for (int i = 0; i < 5; i++)
            {
                car.Cabin.Side.Line(Coat.Steel, 3, 0.07f, (-2.8f + i * 1.4f, 0.13f), (-2.8f + i * 1.4f, 0.73f));
                car.Body.Rear.Line(Coat.Hollow, 2, 0.04f, (0, 0.5f + i * 0.08f), (0.52f, 0.5f + i * 0.08f));
            }
        })
        { Roof = Coat.White, Arches = Coat.Plastic, Flare = 0, Haunch = 0, Bulge = 0 };
    }

    /// <summary>A cab over the front axle of a skirted chassis.</summary>
    private static Design Lorry(Coat paint, float[] axles, (Shell, Coat)? load, Action<Coachwork> extras)
    {
        var chassis = Shells.Slab(1.13f, 0.36f, 1.16f, Wall(-3.45f), Wall(3.5f, 0.24f, 0.08f));
        var cab = Shells.Cabin(chassis, 0.08f, Wall(1.72f), Screen(3.48f, 3.2f, 0.24f, 0.08f), (1.7f, 2.7f), (3.2f, 2.6f));
        return new(paint, chassis, cab, new Wheel(0.46f, 0.56f, 8) { Width = 0.5f }, axles, car =>
        {
            car.Body.Around.Bar(Coat.Plastic, 1, -1, -1, 2.75f, 3).Bar(Coat.Plastic, 1, 3, -1, 6, 0.34f);
            CabWindows(car, 2.3f, 0.84f, 0.36f).WorkLamps(0.62f, 0.22f).Plate(0.62f).MudFlaps(Coat.Rubber)
                .Headlamps([(0.62f, 0.44f), (0.62f, 0.7f), (0.92f, 0.72f), (0.92f, 0.44f)])
                .Grille(0.42f, 0.88f, 0.48f, 0.54f, Coat.Alloy);
            car.Body.Rear.Bar(Coat.Satin(0xFFD020), 2, -1, 0.08f, 0.94f, 0.3f);
            // Lays slanted red stripes over the yellow board, at the same heights, and leaves them
            // out at the Far level. They start at x 0, 0.24, 0.48 and 0.72; each is 0.22 across,
            // so the last ends at 0.94, level with the board.
            for (float x = 0; x < 0.8f && car.Detail > Detail.Far; x += 0.24f)
                car.Body.Rear.Fill(Coat.Satin(0xE02818), 3, 0, (x + 0.1f, 0.08f), (x, 0.3f), (x + 0.12f, 0.3f),
                    (x + 0.22f, 0.08f));
            // The three lines lengthen upwards, to 0.56, 0.63 and 0.7, and stay below the glass,
            // which starts at 0.36 on a lorry.
            for (int i = 0; i < 3; i++)
                car.Cabin.Front.Line(Coat.Black, 2, 0.07f, (0, 0.12f + i * 0.08f), (0.56f + i * 0.07f, 0.12f + i * 0.08f));
            extras(car);
        })
        { Loads = load is { } shell ? [shell] : [], Arches = Coat.Plastic, Flare = 0, Haunch = 0, Bulge = 0 };
    }

    private static Coachwork CabWindows(Coachwork car, float from, float top, float bottom = 0.1f)
    {
        // The gap from 3.15 to 3.55 between the panes leaves the pillar in body colour. The second
        // pane reaches 0.04 higher than the first.
        car.Cabin.Around.Bar(Coat.Glass, 3, from, bottom, 3.15f, top, 0.06f)
            .Bar(Coat.Glass, 3, 3.55f, bottom, 6, top + 0.04f, 0.06f);
        // The mirror is placed from a point on the cab's own wall and moved out by 0.1, half its
        // width, so its inner side meets the wall whatever the cab's shape.
        return car.Block(Coat.Plastic, car.Cabin.Shell.WallPoint(3, bottom + 0.14f) + new Vector3(0.1f, 0, 0),
            new(0.2f, 0.28f, 0.08f));
    }
}
