namespace Veltrane.Content.Cockpit;

/// <summary>The nose of a car as its driver sees it, counted from the eye. Lengths are in units of the world.</summary>
/// <param name="Length">How far ahead it falls out of sight.</param>
/// <param name="Wings">How high the wings stand above the lid.</param>
/// <param name="Dome">How high the bulge over the engine is; below 0 it is a channel.</param>
internal sealed record Bonnet(float Length, float Wings, float Dome)
{
    private const float Cowl = 1.12f, CowlHeight = -0.43f, Slope = 0.06f;
    private const int Rows = 24;

    public float HalfWidth { get; init; } = 0.92f;

    /// <summary>The stripes on its right half, with their edges in shares of the half width.</summary>
    public IReadOnlyList<(Rgba Color, float From, float To)> Stripes { get; init; } = [];

    /// <summary>The colour of its air scoop, when it has one.</summary>
    public Rgba? ScoopColor { get; init; }

    public bool HasLouvres { get; init; }

    /// <summary>Whether a chrome spine runs down it to a mascot.</summary>
    public bool HasMascot { get; init; }

    public Mesh Model(Rgba paint) => MeshBuilder.Lazy(mesh => mesh.Mirrored(() =>
    {
        var gloss = new Finish(Gloss: 0.9f, Metal: 0.1f);
        mesh.Tint = Shade;
        mesh.Paint(paint, gloss);
        Panel(mesh, 0, 1, columns: 60, lift: 0);
        foreach (var (color, from, to) in Stripes)
            Panel(mesh.Paint(color, gloss), from, to, columns: 8, lift: 0.001f);
        // The gap between the lid and the wing.
        Panel(mesh.Paint(paint.Shaded(0.25f)), 0.6f, 0.608f, columns: 1, lift: 0.002f);
        if (ScoopColor is { } scoop)
            Scoop(mesh.Paint(scoop, gloss));
        if (HasLouvres)
            Louvres(mesh);
        if (HasMascot)
            Mascot(mesh);
    }));

    private static float Bump(float at, float center, float width) => MathF.Exp(-(at - center) * (at - center) / (width * width));

    /// <summary>Darkens the paint toward the windscreen, which shades it.</summary>
    private static Rgba Shade(Vector3 point, Rgba color) => color.Shaded(0.5f + 0.45f * Maths.InverseLerp(1.4f, 2.2f, point.Z));

    /// <summary>A point of the skin, by its shares of the way to the side and to the front.</summary>
    private Vector3 Point(float across, float along, float lift = 0)
    {
        float z = Cowl + (Length - Cowl) * along * (1 - 0.16f * across * across);
        float swell = float.SinPi(0.1f + 0.75f * along);
        float dome = Dome / (1 + MathF.Exp((across - 0.34f + 0.1f * along) * 36));
        float height = CowlHeight - Slope * (z - Cowl) - 0.045f * across * across
            + (dome + Wings * Bump(across, 0.78f, 0.17f)) * swell;
        float rollOff = 0.2f * MathF.Pow(across, 14) + 0.1f * MathF.Pow(along, 8);
        return new Vector3(across * HalfWidth * (1 - 0.1f * along * along), height - rollOff + lift, z);
    }

    private void Panel(MeshBuilder mesh, float from, float to, int columns, float lift) =>
        mesh.Patch(Rows, columns, (along, across) => Point(float.Lerp(from, to, across), along, lift));

    private void Scoop(MeshBuilder mesh)
    {
        mesh.Patch(6, 8, (along, across) =>
        {
            float rise = 0.04f * float.SinPi(along / 2) * (1 - MathF.Pow(across, 7));
            return Point(across * (0.13f + 0.06f * along), 0.24f + 0.2f * along, rise + 0.002f);
        });
    }

    private void Louvres(MeshBuilder mesh)
    {
        mesh.Paint(Rgba.Hex(0x101217), Interior.Leather);
        for (float along = 0.3f; along < 0.6f; along += 0.075f)
            mesh.Patch(1, 4, (up, across) =>
                Point(0.36f + 0.18f * across, along + up * 0.02f - across * 0.04f, 0.002f + up * 0.005f));
    }

    private void Mascot(MeshBuilder mesh)
    {
        Panel(mesh.Paint(Interior.Chrome, Interior.Polished), 0, 0.009f, columns: 1, lift: 0.004f);
        var foot = Point(0, 0.78f);
        mesh.Cone(foot, foot + new Vector3(0, 0.025f, 0), 0.018f, 0.006f)
            .Cone(foot + new Vector3(0, 0.02f, 0), foot + new Vector3(0.035f, 0.06f, 0), 0.009f, 0.002f);
    }
}
