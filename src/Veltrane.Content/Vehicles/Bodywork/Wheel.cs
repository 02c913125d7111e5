/*
 * Builds the mesh of one wheel out of discs, lathe profiles and lofts, laid flat with its outer
 * side up. AddTo picks the full build for the showroom and the plain one otherwise, where the rim
 * is one disc from afar, shaded rings when it rolls, or a disc with dark gaps. A coat set with On
 * stays in force for the mesh calls that follow, so the order of coats and shapes must be kept.
 */
namespace Veltrane.Content.Vehicles;

/// <summary>A tyre on a spoked rim.</summary>
/// <param name="Radius">Of the tyre.</param>
/// <param name="RimShare">The rim's share of that radius.</param>
/// <param name="Spokes">How many spokes, or pairs of them.</param>
internal sealed record Wheel(float Radius, float RimShare = 0.7f, int Spokes = 5)
{
    public float Width { get; init; } = 0.26f;
    public Coat Rim { get; init; } = Coat.Alloy;
    public Coat Caliper { get; init; } = Coat.Steel;
    /// <summary>
    /// Read in the showroom build alone, like Caliper, Fork and Sweep; the plain rim spaces its
    /// gaps by Spokes.
    /// </summary>
    public float SpokeWidth { get; init; } = 0.055f;

    /// <summary>When above 0 each spoke forks, and its halves end this many degrees to either side.</summary>
    public float Fork { get; init; }

    /// <summary>How many degrees the spokes are swept round, like the blades of a turbine.</summary>
    public float Sweep { get; init; }

    /// <summary>Whether it is only ever seen rolling fast, so that its spokes blur into rings.</summary>
    public bool Rolls { get; init; }

    private float RimRadius => Radius * RimShare;

    /// <summary>Adds the wheel lying on its back: its axle is the y axis, and its outer face is at y = 0.</summary>
    public void AddTo(MeshBuilder mesh, Detail detail)
    {
        if (detail == Detail.Showroom)
            AddInFull(mesh);
        else
            AddPlain(mesh, detail);
    }

    /// <summary>
    /// Angle 0 points along z and 90 along x, so a radius of 1 at 90 degrees gives (1, y, 0).
    /// </summary>
    private static Vector3 Polar(float radius, float degrees, float y) =>
        new(radius * float.SinPi(degrees / 180), y, radius * float.CosPi(degrees / 180));

    private static void AddDisc(MeshBuilder mesh, float radius, float y, int sides) =>
        mesh.Polygon([.. Enumerable.Range(0, sides).Select(i => Polar(radius, 360f * i / sides, y))]);

    /// <summary>
    /// The profile runs outward, against the inward run on the tyre's outer side, so this face
    /// looks the other way. It sets no coat and relies on rubber being in force.
    /// </summary>
    private void AddBack(MeshBuilder mesh, int sides) => mesh.Lathe([new(0, -Width), new(Radius, -Width)], sides);

    private void AddPlain(MeshBuilder mesh, Detail detail)
    {
        int sides = detail == Detail.Far ? 6 : 14;
        Coat.Rubber.On(mesh).Lathe([new(Radius, -Width), new(Radius, -0.02f)], sides);
        if (detail == Detail.Far)
        {
            AddDisc(mesh, Radius, -0.02f, sides);
            Rim.Shaded(0.7f).On(mesh);
            AddDisc(mesh, RimRadius, 0.01f, sides);
            return;
        }
        AddBack(mesh, sides);
        mesh.Lathe([new(Radius, -0.02f), new(RimRadius, 0.005f)], sides);
        if (Rolls)
            AddBlurredRim(mesh, sides);
        else
            AddFlatRim(mesh, sides);
    }

    private void AddBlurredRim(MeshBuilder mesh, int sides)
    {
        (float Share, float Shade)[] rings = [(1, 1), (0.88f, 0.38f), (0.62f, 0.55f), (0.3f, 0.9f)];
        foreach (var (layer, (share, shade)) in rings.Index())
        {
            // Each disc is smaller than the last and 0.006 higher, so it leaves a band of the one
            // below in sight: the first shows from 0.88 of the rim's radius outward.
            Rim.Shaded(shade).On(mesh);
            AddDisc(mesh, RimRadius * share, 0.005f + 0.006f * layer, sides);
        }
    }

    private void AddFlatRim(MeshBuilder mesh, int sides)
    {
        Rim.On(mesh);
        AddDisc(mesh, RimRadius, 0.005f, sides);
        Coat.Hollow.On(mesh);
        // Half the angle of a gap. With 5 spokes it is 26 degrees, so a gap takes 52 of each 72
        // and leaves 20 of rim between them as the spoke.
        float gap = 130f / Spokes;
        for (int i = 0; i < Spokes; i++)
        {
            var (angle, outer) = (360f * i / Spokes, RimRadius * 0.88f);
            mesh.Triangle(Polar(outer * 0.3f, angle, 0.012f), Polar(outer, angle - gap, 0.012f),
                Polar(outer, angle + gap, 0.012f));
        }
    }

    private void AddInFull(MeshBuilder mesh)
    {
        const int Sides = 30;
        float rim = RimRadius;
        Coat.Rubber.On(mesh).Lathe(
            [new(Radius, -Width), new(Radius, -0.045f), new(Radius - 0.025f, -0.002f), new(rim, 0)], Sides);
        AddBack(mesh, Sides);
        Rim.On(mesh).Lathe([new(rim + 0.004f, -0.002f), new(rim - 0.008f, 0.008f), new(rim - 0.024f, -0.016f)], Sides);
        Coat.Plastic.On(mesh).Lathe([new(rim - 0.02f, -0.014f), new(rim - 0.03f, -0.11f)], Sides / 2);
        Coat.Hollow.On(mesh);
        // The floor at -0.11, the brake disc at -0.08 and the caliper at -0.06 are kept apart by
        // depth. The spokes reach down to -0.057 at most, so they pass over all three.
        AddDisc(mesh, Radius, -0.11f, 12);
        Coat.Steel.Shaded(0.55f).On(mesh);
        AddDisc(mesh, rim * 0.72f, -0.08f, 16);
        Caliper.On(mesh).Patch(1, 4, (u, v) => Polar(rim * (0.54f + 0.28f * u), 150 + 65 * v, -0.06f));

        Rim.On(mesh).Lathe([new(rim * 0.27f, -0.06f), new(rim * 0.24f, -0.018f), new(rim * 0.12f, -0.014f)], 10);
        for (int i = 0; i < Spokes; i++)
        {
            float angle = 360f * i / Spokes;
            // Fork turns both ends of a half, so a pair runs side by side from hub to rim: at 10,
            // without Sweep, the first pair lies at -10 and 10 degrees.
            AddSpoke(mesh, angle - Fork, angle + Sweep - Fork);
            if (Fork > 0)
                AddSpoke(mesh, angle + Fork, angle + Sweep + Fork);
        }
        Coat.Black.On(mesh);
        AddDisc(mesh, rim * 0.14f, -0.012f, 10);
    }

    private void AddSpoke(MeshBuilder mesh, float innerAngle, float outerAngle)
    {
        var (inner, outer) = (Polar(RimRadius * 0.16f, innerAngle, -0.022f), Polar(RimRadius - 0.012f, outerAngle, 0));
        // Half the spoke's width, level and square to its run. Section takes 0.8 of it for the top
        // and 1.2 for the foot, so a width of 0.055 gives 0.044 and 0.066 at the hub, and a fifth
        // less at the rim.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outer - inner)) * (SpokeWidth / 2);
        mesh.Loft([Section(inner, across), Section(outer, across * 0.8f)], smooth: false);

        static Vector3[] Section(Vector3 middle, Vector3 half)
        {
            var depth = new Vector3(0, -0.035f, 0);
            return [middle + half * 1.2f + depth, middle + half * 0.8f, middle - half * 0.8f, middle - half * 1.2f + depth];
        }
    }
}
