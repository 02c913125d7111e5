/*
 * Draws glass, seams and trim as decals on the skins of the body and the cabin, and builds
 * mirrors, seats and the open screen as shapes in the mesh. A design's Dress calls these methods
 * before the skins are added to the mesh, so the decals are in place by then. Layer numbers settle
 * what lies over what: a stripe is on 1, window rims on 2, glass on 3 and pillars on 4. Windows
 * and OpenCockpit both end by placing the mirrors.
 */
namespace Veltrane.Content.Vehicles;

// The glass, the doors and the mirrors.
internal sealed partial class Coachwork
{
    /// <summary>
    /// The windows take their tops from this, so they move together: side glass ends at 0.85, the
    /// windscreen at 0.91 and the rear window at 0.88.
    /// </summary>
    private const float GlassTop = 0.88f;

    private Coat Seam => Paint.Shaded(0.45f);

    /// <summary>The windscreen and the side windows, which reach back to <paramref name="from"/> round the cabin.</summary>
    public Coachwork Windows(Coat trim, float from, float sweep, params float[] pillars)
    {
        const float SideTop = GlassTop - 0.03f;
        // The side glass ends at 3.25 and the windscreen starts at 3.62, so the strip between them
        // stays a painted pillar. The windscreen's outline runs past the surface, to 6 and down to
        // -1, where there are no facets to cover.
        Cabin.Around
            .Framed(Coat.Glass, trim, 0.016f, 3, 0.07f, (from, 0.2f), (from + sweep, SideTop), (3.15f, SideTop), (3.25f, 0.17f))
            .Bar(Coat.Glass, 3, 3.62f, -1, 6, GlassTop + 0.03f, 0.05f);
        foreach (float z in pillars)
            Cabin.Side.Line(Coat.Plastic.Shaded(0.8f), 4, 0.08f, (z + 0.03f, 0.2f), (z - 0.04f, GlassTop - 0.07f));
        return Mirrors(Cabin.Shell.WallPoint(2.92f, 0.26f));
    }

    public Coachwork RearWindow(float bottom = 0.27f)
    {
        // Starting at -1 puts two of the rounded corners past the middle line, so the glass meets
        // its mirror image without a notch.
        Cabin.Around.Fill(Coat.Glass, 3, 0.08f, (-1, bottom), (-1, GlassTop), (1.2f, GlassTop), (1.2f, bottom));
        Cabin.Rear.Line(Coat.RedLens, 4, 0.025f, (0, GlassTop - 0.05f), (0.22f, GlassTop - 0.05f));
        return this;
    }

    /// <summary>The shapes of the seats, seen through the rear window.</summary>
    public Coachwork Headrests()
    {
        if (!IsFar)
            Cabin.Rear.Bar(Coat.BehindGlass, 4, 0.28f, 0.44f, 0.54f, 0.68f, 0.06f)
                .Bar(Coat.BehindGlass, 4, -1, 0.29f, 0.68f, 0.42f);
        return this;
    }

    public Coachwork Mirrors(Vector3 root)
    {
        if (IsFar)
            return this;
        var center = root + new Vector3(0.14f, 0.04f, -0.02f);
        Pipe(Coat.Black, 0.016f, root - new Vector3(0.03f, 0.04f, 0), center - new Vector3(0.03f, 0.02f, 0));
        // Both frames hold until their using ends. The housing and the glass share the rim point
        // (0.9, -0.5) and the number of sides, so they close without a gap.
        using (Mesh.At(center, pitch: 90))
        using (Mesh.Scaled(0.1f, 0.08f, InShowroom ? 0.056f : 0.075f))
        {
            int sides = InShowroom ? 12 : 6;
            (design.Roof ?? Paint).On(Mesh).Lathe([new(0.9f, -0.5f), new(1, -0.1f), new(0.7f, 0.55f), new(0, 0.85f)], sides);
            Coat.Glass.On(Mesh).Lathe([new(0, -0.45f), new(0.9f, -0.5f)], sides);
        }
        return this;
    }

    /// <summary>Doors between these places along z, from the front, and a sill to match the arches.</summary>
    public Coachwork Doors(params float[] edges)
    {
        if (design.Arches is { } sill)
            Body.Side.Bar(sill, 2, design.Axles.Min(), -1, design.Axles.Max(), 0.1f);

        for (int i = 0; i < edges.Length; i++)
        {
            float z = edges[i];
            if (InShowroom)
                Body.Side.Line(Seam, 3, 0.011f, (z - 0.03f, 1), (z - 0.01f, 0.7f), (z + 0.02f, 0.4f),
                    (z + (i > 0 ? 0.14f : 0), 0.1f));
            else
                Body.Side.Line(Seam, 3, 0.014f, (z, 0.97f), (z, 0.1f));
            // The first edge is the front of the first door, so it gets no handle. A later edge at
            // z = -0.2 gets one from -0.12 to 0.05, just ahead of the seam.
            if (i > 0 && InShowroom)
                Body.Side.Framed(Coat.Alloy, Seam, 0.006f, 4, 0.012f, (z + 0.08f, 0.75f), (z + 0.08f, 0.78f), (z + 0.25f, 0.78f),
                    (z + 0.25f, 0.75f));
        }
        if (InShowroom)
        {
            // Without a cabin the bonnet line starts from the first door edge, so at showroom
            // detail such a vehicle needs at least one edge.
            var (cowl, nose) = (design.Cabin?.Front.Z ?? edges[0] + 0.2f, Body.Shell.WallPoint(4.4f, 1).Z - 0.04f);
            Body.Top.Line(Paint.Shaded(0.68f), 2, 0.018f,
                (0.64f, cowl - 0.25f), (0.56f, (cowl + nose) / 2), (0.42f, nose - 0.04f), (0, nose + 0.03f));
        }
        return this;
    }

    /// <summary>A stripe over the bonnet, the roof and the boot, between two distances from the middle line.</summary>
    public Coachwork Stripe(Coat coat, float inner, float outer)
    {
        // Needs a cabin: Cabin throws before anything is drawn if there is none. The range -9 to 9
        // outruns the vehicle, and layer 1 keeps the stripe under the glass.
        foreach (var skin in (Skin[])[Body, Cabin])
            skin.Top.Bar(coat, 1, inner, -9, outer, 9);
        return this;
    }

    /// <summary>An open cockpit between two places along z: a raked screen, seats and roll hoops.</summary>
    public Coachwork OpenCockpit(float rear, float front, Coat leather)
    {
        Body.Top.Framed(Coat.Hollow, leather.Shaded(0.6f), 0.04f, 4, 0.2f, (-1, rear), (-1, front), (0.64f, front),
            (0.64f, rear));
        float deck = Body.Shell.Top[rear];
        using (Mesh.At(new Vector3(0.34f, deck, rear + 0.24f), pitch: -14))
        {
            Block(leather, new(0, -0.05f, 0), new(0.46f, 0.34f, 0.14f), 0.06f);
            Block(leather, new(0, 0.19f, 0), new(0.23f, 0.17f, 0.1f), 0.045f);
            // The square root squares up the hoop's shoulders: a quarter of the way along it is
            // already at 0.84 of its full rise. SinPi is exactly 0 at both ends, where a sine of a
            // rounded pi could be negative and give NaN.
            Pipe(Coat.Chrome, 0.024f, [.. Enumerable.Range(0, 9).Select(i =>
                new Vector3(0.19f * float.CosPi(i / 8f), 0.34f * MathF.Sqrt(float.SinPi(i / 8f)) - 0.09f, -0.22f))]);
        }
        Paint.On(Mesh).Ellipsoid(new(0.34f, deck - 0.04f, rear - 0.32f), new(0.22f, 0.15f, 0.52f), Detail.Pick(4, 8, 16));
        Block(Coat.Plastic, new(0.2f, deck - 0.05f, front - 0.08f), new(0.8f, 0.12f, 0.3f), 0.05f);

        int steps = Detail.Pick(1, 3, 6);
        // The second patch runs across the other way, so it faces the other way and the screen has
        // both an outside and an inside.
        Coat.Glass.On(Mesh).Patch(steps, 1, (u, v) => Screen(u, v)).Patch(steps, 1, (u, v) => Screen(1 - u, v));
        Pipe(Coat.Chrome, 0.02f, [.. Enumerable.Range(0, 6).Select(i => Screen(i * 0.19f, 1)), Screen(1, 0.88f), Screen(1, 0)]);
        return Mirrors(Screen(1, 0.2f));

        // The foot at the middle is 0.08 below the deck, sunk into the body, and the top there is
        // 0.35 above it and 0.5 further back.
        Vector3 Screen(float across, float up) => new(
            across * (0.72f - 0.13f * up),
            deck - 0.08f + up * (0.43f - 0.04f * across * across),
            front + 0.26f - up * 0.5f - across * across * (0.24f - 0.1f * up));
    }
}
