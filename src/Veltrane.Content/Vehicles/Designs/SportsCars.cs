/*
 * Assembles complete car designs with more elaborate shapes and decals. Each method makes the
 * body, with any change to its crown, before the cabin that is fitted to it, then the wheel, and
 * hands all of them to Design with a function that dresses the car. Decals on one shell are
 * stacked by layer number, the higher one covering the lower, so a new decal needs a layer that
 * suits its neighbours. Lamps may lie on the body's top instead of its front, and their points are
 * then x and z, not shares.
 */
using static Veltrane.Content.Vehicles.ShellEnd;

namespace Veltrane.Content.Vehicles;

/// <summary>The cars that a player saves up for.</summary>
internal static class SportsCars
{
    /// <summary>A muscle car: a long, blunt bonnet and twin stripes.</summary>
    public static Design Bruiser()
    {
        // The front's lean is negative, so the nose overhangs a little: its inset is -0.014 at 0.9
        // of the height, which puts it ahead of z = 2.4, before it eases back 0.03 at the top. The
        // rear, with no lean, is upright but for the last 0.05.
        var body = Shells.Body(0.99f, 0.16f, Bumper(-2.4f, 0, 0.16f, 0.2f, 0.08f), Bumper(2.4f, -0.02f, 0.12f, 0.22f, 0.12f),
            (-2.4f, 0.99f), (-1.4f, 1), (0.5f, 0.97f), (1.6f, 0.94f), (2.35f, 0.86f)) with
        { Crown = 0.05f };
        var cabin = Shells.Cabin(body, 0.19f, Screen(-1.95f, -0.9f), Screen(0.68f, 0.02f),
            (-0.95f, 1.29f), (-0.4f, 1.34f), (0.05f, 1.32f));
        var wheel = new Wheel(0.37f, 0.68f) { Width = 0.32f, Rim = Coat.Chrome, SpokeWidth = 0.07f };
        // The stripe is given for the right half, from 0.05 to 0.27 off the middle, which makes
        // two with a gap of 0.1. The tail lamps lie inside the black bar drawn across the back and
        // leave a dark border round them, so resize both together.
        return new(Coat.Metallic(0x7A2CE0), body, cabin, wheel, [-1.38f, 1.52f], car => car
            .Windows(Coat.Chrome, 2.14f, 0.08f).RearWindow().Doors(0.56f, -0.72f).Stripe(Coat.White, 0.05f, 0.27f)
            .Scoop(car.Body, Coat.Black, 1.35f, new(0.5f, 0.08f, 0.7f))
            .Grille(0.44f, 0.86f, 0.42f, 0.52f, Coat.Chrome)
            .Headlamps([(0.57f, 0.62f), (0.59f, 0.84f), (0.92f, 0.87f), (0.9f, 0.6f)])
            .Grille(0.12f, 0.34f, 0.62f, 0.54f).Intakes((0.7f, 0.16f), (0.67f, 0.32f), (0.86f, 0.32f), (0.86f, 0.16f))
            .Splitter(0.1f)
            .And(car => car.Body.Rear.Bar(Coat.Black, 2, -1, 0.56f, 0.92f, 0.9f, 0.04f))
            .TailLamps((0.2f, 0.63f), (0.2f, 0.84f), (0.87f, 0.84f), (0.87f, 0.63f))
            .Plate(0.38f).Valance(0.2f).Exhausts(0.1f, 0.045f, 0.56f, 0.68f).Spoiler(car.Body, Coat.Black, 0.07f, 0.09f))
        { Haunch = 0.04f, Flare = 0.045f, Bulge = 0.03f };
    }

    /// <summary>A rally car in its team's colours.</summary>
    public static Design Gravel()
    {
        var body = Shells.Body(0.94f, 0.2f, Bumper(-2.16f, 0.06f), Bumper(2.16f, 0.14f, 0.04f),
            (-2.1f, 1.04f), (-1.4f, 1.06f), (0.8f, 1), (1.4f, 0.95f), (2.05f, 0.82f));
        var cabin = Shells.Cabin(body, 0.18f, Screen(-1.62f, -0.95f), Screen(1.04f, 0.28f),
            (-1, 1.41f), (-0.3f, 1.47f), (0.3f, 1.43f));
        // Shared by the bands, stripes, scoop, splitter and wing, so that the team's colours
        // change in one place. The mud flaps have a red of their own.
        var (red, navy) = (Coat.Gloss(0xE8341C), Coat.Gloss(0x14306E));
        var wheel = new Wheel(0.355f, 0.68f, 12) { Rim = Coat.Metallic(0xE8B030), SpokeWidth = 0.026f };
        // The slanted edges of the navy and red bands all move 0.65 along z from foot to top, so
        // they stay parallel with 0.06 of white between them; move all their points alike. Their
        // feet at -0.1 run past the wall's lower edge, so no paint shows beneath. The number is
        // made of two white discs with navy centres, one above the other on a navy panel. Panel,
        // discs and centres take layers 1, 2 and 3, so neither disc can hide the other's centre.
        return new(Coat.White, body, cabin, wheel, [-1.3f, 1.32f], car => car
            .Windows(Coat.Black, 2.05f, 0.05f, -0.4f).RearWindow().Doors(0.74f, -0.45f).Bumpers(navy, -1, 0.42f)
            .OnFlank(navy, 1, (-1.7f, -0.1f), (-1.7f, 0.96f), (-0.95f, 0.96f), (-0.3f, -0.1f))
            .OnFlank(red, 1, (-0.24f, -0.1f), (-0.89f, 0.96f), (-0.62f, 0.96f), (0.03f, -0.1f))
            .And(car => car.Body.Side.Bar(navy, 1, 0.08f, 0.26f, 0.54f, 0.78f, 0.06f))
            .And(car => car.Body.Side.Disc(Coat.White, 2, 0.31f, 0.61f, 0.075f).Disc(navy, 3, 0.31f, 0.61f, 0.032f))
            .And(car => car.Body.Side.Disc(Coat.White, 2, 0.31f, 0.44f, 0.088f).Disc(navy, 3, 0.31f, 0.44f, 0.042f))
            .Stripe(red, 0.2f, 0.3f).Stripe(navy, -1, 0.17f).Scoop(car.Cabin, navy, -0.02f, new(0.36f, 0.07f, 0.5f))
            .Headlamps([(0.52f, 0.66f), (0.5f, 0.85f), (0.93f, 0.9f), (0.9f, 0.68f)]).Grille(0.62f, 0.84f, 0.4f, 0.45f)
            .Grille(0.1f, 0.38f, 0.5f, 0.44f)
            .SpotLamp(new(0.12f, 0.68f, 2.2f), 0.1f, Coat.Lit(0xFFE9A0))
            .SpotLamp(new(0.35f, 0.66f, 2.17f), 0.09f, Coat.Lit(0xFFE9A0))
            .Intakes((0.64f, 0.12f), (0.6f, 0.36f), (0.88f, 0.36f), (0.88f, 0.12f)).Splitter(0.05f, red)
            .MudFlaps(Coat.Satin(0xD82818))
            .TailLamps((0.5f, 0.66f), (0.46f, 0.86f), (0.93f, 0.86f), (0.93f, 0.66f))
            .Tailgate(0.48f).Plate(0.64f).Valance(0.2f).Exhausts(0.12f, 0.06f, 0.55f).Wing(red, -1.92f, 0.3f, 0.8f, 0.34f))
        { Flare = 0.085f, ArchGap = 0.055f };
    }

    /// <summary>A fastback coupé drawn in one sweep.</summary>
    public static Design Arc()
    {
        var body = Shells.Body(0.96f, 0.13f, Bumper(-2.2f, 0.1f, corner: 0.4f), Bumper(2.2f, 0.26f, 0.04f, 0.4f, 0.24f),
            (-2.15f, 0.9f), (-1.4f, 0.96f), (0.6f, 0.89f), (1.35f, 0.82f), (2, 0.65f)) with
        { Crown = 0.05f };
        // The long rear screen makes the sweep: from -1.98 to -0.72 it has a rake of 1.26, and it
        // stands back 0.52 at half height and 1.29 at the top.
        var cabin = Shells.Cabin(body, 0.22f, Screen(-1.98f, -0.72f, 0.3f), Screen(0.92f, 0.06f, bow: 0.26f),
            (-0.8f, 1.23f), (-0.3f, 1.28f), (0.1f, 1.25f));
        var wheel = new Wheel(0.355f, 0.78f) { Fork = 7, SpokeWidth = 0.024f, Caliper = Coat.Gloss(0xFFC010), Width = 0.3f };
        return new(Coat.Metallic(0x10A0F0), body, cabin, wheel, [-1.28f, 1.32f], car => car
            .Windows(Coat.Black, 2.06f, 0.14f).RearWindow(0.36f).Doors(0.66f, -0.6f)
            .Headlamps([(0.52f, 0.72f), (0.54f, 0.9f), (0.88f, 0.99f), (0.91f, 0.78f)])
            .Grille(0.12f, 0.48f, 0.46f, 0.38f).Intakes((0.56f, 0.12f), (0.5f, 0.44f), (0.88f, 0.54f), (0.88f, 0.12f)).Splitter()
            .OnFlank(Coat.Hollow, 3, (0.74f, 0.34f), (0.72f, 0.66f), (0.86f, 0.68f), (0.8f, 0.4f))
            .LightBar(0.78f).Plate(0.5f).Valance(0.3f, finned: true).Exhausts(0.16f, 0.05f, 0.62f)
            .Spoiler(car.Body, car.Paint, 0.1f, 0.06f))
        { Haunch = 0.06f, Flare = 0.06f, ArchGap = 0.028f };
    }

    /// <summary>A grand tourer: all bonnet, in deep green and chrome.</summary>
    public static Design Regent()
    {
        var body = Shells.Body(1, 0.13f, Bumper(-2.44f, 0.08f, 0.14f, 0.4f), Bumper(2.44f, 0.14f, 0.06f, 0.38f, 0.24f),
            (-2.4f, 0.9f), (-1.5f, 0.98f), (0.3f, 0.96f), (1.5f, 0.89f), (2.3f, 0.73f));
        // The windscreen's foot at 0.52 leaves 1.92 of bonnet before the nose at 2.44, against
        // 0.76 on Pip.
        var cabin = Shells.Cabin(body, 0.23f, Screen(-2.12f, -1.02f, 0.3f), Screen(0.52f, -0.3f, bow: 0.24f),
            (-1.1f, 1.26f), (-0.65f, 1.31f), (-0.25f, 1.29f));
        // The 15 spokes stand 24 degrees apart, and Sweep sets each outer end 10 degrees further
        // round than its inner one. The spokes are thin because there are so many.
        var wheel = new Wheel(0.375f, 0.79f, 15) { Rim = Coat.Chrome, SpokeWidth = 0.018f, Sweep = 10, Width = 0.3f };
        // The upper chrome line, at 0.59 to 0.6 of the height, crosses the hollow vent that spans
        // 0.52 to 0.66. It shows there because it is on layer 4 and the vent on layer 3.
        return new(Coat.Metallic(0x0E9464), body, cabin, wheel, [-1.42f, 1.56f], car => car
            .Windows(Coat.Chrome, 2.02f, 0.14f).RearWindow(0.34f).Doors(0.42f, -0.82f)
            .Headlamps([(0.6f, 0.7f), (0.58f, 0.88f), (0.9f, 0.97f), (0.92f, 0.76f)])
            .Grille(0.2f, 0.76f, 0.54f, 0.44f, Coat.Chrome, 6)
            .Intakes((0.66f, 0.14f), (0.66f, 0.32f), (0.89f, 0.4f), (0.89f, 0.14f))
            .Splitter(0.03f, Coat.Chrome).OnFlank(Coat.Hollow, 3, (0.7f, 0.52f), (0.54f, 0.64f), (1.04f, 0.66f), (1, 0.52f))
            .And(car => car.Body.Side.Line(Coat.Chrome, 4, 0.016f, (0.46f, 0.59f), (1.04f, 0.6f))
                .Line(Coat.Chrome, 4, 0.016f, (-0.95f, 0.11f), (1.08f, 0.11f)))
            .OnDeck(Coat.Hollow, (0.3f, 1.15f), (0.27f, 1.6f), (0.32f, 1.6f), (0.39f, 1.15f))
            .TailLamps((0.42f, 0.74f), (0.34f, 0.86f), (0.91f, 0.86f), (0.92f, 0.68f))
            .Tailgate(0.44f).Plate(0.56f).Valance(0.26f).Exhausts(0.14f, 0.044f, 0.56f, 0.68f)
            .Spoiler(car.Body, car.Paint, 0.08f, 0.04f))
        { Haunch = 0.065f, Flare = 0.05f, ArchGap = 0.028f, Bulge = 0.03f };
    }

    /// <summary>A wedge with its engine behind the seats.</summary>
    public static Design Comet()
    {
        var body = Shells.Body(1.02f, 0.11f, Bumper(-2.26f, 0.02f, 0.22f, 0.2f, 0.12f), Bumper(2.26f, 0.22f, 0.05f, 0.22f, 0.34f),
            (-2.2f, 0.93f), (-1.3f, 0.95f), (0.4f, 0.82f), (1.25f, 0.73f), (2.1f, 0.5f)) with
        { Crown = 0.02f };
        // The rear screen runs from -2 up to -0.6, a rake of 1.4, and so covers the engine as one
        // long slope. With a crown of 0.02 the cabin's foot is sunk 0.035 below the body's top.
        var cabin = Shells.Cabin(body, 0.28f, Screen(-2, -0.6f, 0.14f, 0.1f), Screen(1.36f, 0.22f, 0.16f, 0.3f),
            (-0.65f, 1.13f), (-0.2f, 1.16f), (0.25f, 1.12f));
        // With Fork at 13 the halves of a pair are 26 degrees apart, and 46 are left before the
        // next pair. A Fork of 18 would space all ten evenly and lose the pairs.
        var wheel = new Wheel(0.35f, 0.8f)
        {
            Rim = Coat.Steel, Fork = 13, SpokeWidth = 0.028f, Caliper = Coat.Gloss(0xFFC010), Width = 0.33f,
        };
        // The rear screen gets louvres in place of a window. The headlamps are given Body.Top, so
        // (0.48, 1.86) means x and z; on the front sheet the same numbers would be shares of the
        // width and height.
        return new(Coat.Gloss(0xFFBC08), body, cabin, wheel, [-1.4f, 1.26f], car => car
            .Windows(Coat.Black, 2.16f, 0.1f).Doors(0.72f, -0.4f).And(AddLouvres)
            .Headlamps([(0.48f, 1.86f), (0.62f, 1.88f), (0.82f, 1.52f), (0.66f, 1.58f)], car.Body.Top)
            .Grille(0.14f, 0.5f, 0.34f, 0.24f, bars: 0).Intakes((0.44f, 0.14f), (0.34f, 0.62f), (0.9f, 0.7f), (0.88f, 0.14f))
            .Splitter(0.08f)
            .OnFlank(Coat.Hollow, 4, (-0.86f, 0.22f), (-0.98f, 0.8f), (-0.2f, 0.72f), (-0.55f, 0.26f))
            .OnFlank(Coat.Black, 1, (-0.9f, 0), (-0.9f, 0.28f), (0.85f, 0.14f), (0.85f, 0))
            .And(car => car.Body.Rear.Fill(Coat.Hollow, 2, 0.02f, (-1, 0.5f), (-1, 0.88f), (0.92f, 0.88f), (0.82f, 0.5f)))
            .TailLamps((0.46f, 0.72f), (0.38f, 0.85f), (0.89f, 0.85f), (0.85f, 0.7f))
            .Plate(0.66f).Valance(0.36f, finned: true).Exhausts(0.3f, 0.055f, 0.07f, 0.2f).Wing(Coat.Black, -2.04f, 0.2f, 0.88f))
        { Haunch = 0.09f, Flare = 0.04f, ArchGap = 0.025f, Bulge = -0.015f };
    }

    /// <summary>A hypercar: a glass canopy sunk between high wings.</summary>
    public static Design Zenith()
    {
        var body = Shells.Body(1.02f, 0.1f, Bumper(-2.36f, 0.02f, 0.26f, 0.36f), Bumper(2.36f, 0.28f, 0.03f, 0.42f, 0.3f),
            (-2.3f, 0.8f), (-1.4f, 0.84f), (0.3f, 0.77f), (1.35f, 0.68f), (2.15f, 0.48f)) with
        { Crown = 0.01f };
        // Replaces the plan made by Shells.Body with one that has a waist: the half width of 1.02
        // becomes 1.04 at z = -1.4 and 0.95 at z = 0.1. The usual plan narrows to just 0.985 of
        // the half width there.
        body = body with { Plan = new((-2.4f, 0.95f), (-1.4f, 1.02f), (0.1f, 0.93f), (1.4f, 1), (2.4f, 0.93f)) };
        // Width, plan and crown are set anew, so of the body's shape only its top still matters
        // here, as the line of the cabin's foot. The cabin is 0.78 to each side at its widest and
        // 0.39 at its tail, which leaves the body's wings standing clear of it.
        var cabin = Shells.Cabin(body, 0.22f, Screen(-2.1f, -0.62f, 0.3f, 0.2f), Screen(1.4f, 0.3f, 0.36f, 0.3f),
            (-0.6f, 1.08f), (-0.1f, 1.13f), (0.35f, 1.09f))
            with
        { HalfWidth = 0.78f, Plan = new((-2.1f, 0.5f), (-0.3f, 1), (0.6f, 1), (1.4f, 0.9f)), Crown = 0.12f };
        // One coat for the rims, window trim, splitter and side line, so that they match.
        var accent = Coat.Metallic(0xF0B850);
        var wheel = new Wheel(0.365f, 0.82f, 9)
        {
            Rim = accent, Sweep = 24, SpokeWidth = 0.03f, Caliper = Coat.Gloss(0xE02018), Width = 0.34f,
        };
        // On the flank the black sill is on layer 1, the hollow intake on 3 and the accent line on
        // 4, so the intake cuts into the sill where they overlap and the line stays whole. The
        // panel on the deck starts at x = -0.2, past the middle, to leave no seam.
        return new(Coat.Metallic(0xE81424), body, cabin, wheel, [-1.42f, 1.36f], car => car
            .Windows(accent, 2.1f, 0.1f).Doors(0.8f).Scoop(car.Cabin, Coat.Black, -0.38f, new(0.3f, 0.06f, 0.55f))
            .Headlamps([(0.56f, 1.96f), (0.68f, 1.94f), (0.85f, 1.56f), (0.7f, 1.6f)], car.Body.Top)
            .OnDeck(Coat.Black, (-0.2f, 2.1f), (0.14f, 2.1f), (0.46f, 1.1f), (-0.2f, 1.1f))
            .Grille(0.1f, 0.56f, 0.3f, 0.42f, bars: 0).Intakes((0.42f, 0.1f), (0.52f, 0.6f), (0.9f, 0.66f), (0.92f, 0.1f))
            .Splitter(0.04f, accent)
            .OnFlank(Coat.Black, 1, (-0.95f, 0), (-1, 0.84f), (0.86f, 0.3f), (0.9f, 0))
            .OnFlank(Coat.Hollow, 3, (-0.86f, 0.24f), (-0.95f, 0.74f), (-0.45f, 0.6f), (-0.6f, 0.26f))
            .And(car => car.Body.Side.Line(accent, 4, 0.02f, (-0.95f, 0.06f), (0.9f, 0.06f)))
            .And(car => car.Body.Rear.Bar(Coat.Hollow, 1, -1, -1, 0.9f, 0.86f, 0.06f))
            .LightBar(0.8f, drop: 0.16f).Valance(0.3f, finned: true).Exhausts(0.52f, 0.055f, 0.07f, 0.2f)
            .Wing(Coat.Black, -2.1f, 0.3f, 0.98f, 0.38f))
        { Roof = Coat.Black, Haunch = 0.17f, Flare = 0.04f, ArchGap = 0.022f, Bulge = 0 };
    }

    /// <summary>
    /// Draws five bars up the rear screen, each 0.1 of the wall's height with 0.04 between them:
    /// the first spans 0.2 to 0.3 and the last 0.76 to 0.86. Around measures by how far round the
    /// wall a point is, not by x, so the bars narrow with the screen. They start before 0, the
    /// middle of the back, and end at 0.95, just short of the corner that begins at 1.
    /// </summary>
    private static void AddLouvres(Coachwork car)
    {
        for (int i = 0; i < 5; i++)
            car.Cabin.Around.Bar(Coat.Hollow, 3, -1, 0.2f + i * 0.14f, 0.95f, 0.3f + i * 0.14f);
    }
}
