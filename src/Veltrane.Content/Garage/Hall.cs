/*
 * Draws one bay of a round showroom, from bearing 0 to BayDegrees, so that Bays copies, each
 * turned by BayDegrees, make the full circle. Wall lays the pier, the uprights behind the glass
 * and the bands below and above it; Ceiling adds the rings overhead. Panorama turns their bearings
 * into points for both. Skyline measures itself by Radius and BayDegrees, so a change to either
 * moves the city too.
 */
namespace Veltrane.Content.Garage;

/// <summary>One bay of the showroom's wall and ceiling: glass beside a lit pier, under rings of light.</summary>
internal static class Hall
{
    public const int Bays = 12;
    public const float Radius = 14, Height = 4.4f, BayDegrees = 360f / Bays;

    public static readonly Rgba Darkness = Rgba.Hex(0x070C1C);

    private const float Sill = 0.45f, Lintel = 3.75f, PierRadius = 13.5f;

    private static readonly Rgba Navy = Rgba.Hex(0x111B38), Cyan = Rgba.Hex(0x35C8FF), Amber = Rgba.Hex(0xFFB347);
    private static readonly Rgba Core = Rgba.Hex(0xEAFBFF);

    public static void Wall(MeshBuilder mesh)
    {
        Pier(mesh);
        for (int pane = 1; pane < 3; pane++)
            mesh.Upright(pane * BayDegrees / 3, 0.22f, Radius + 0.05f, Lintel, Darkness, Navy);
        var glow = Rgba.Lerp(Navy, Amber, 0.4f);
        // The section climbs to the sill, then runs out level to radius 15, where Skyline's
        // nearest towers stand. Two neighbouring points of one colour keep the strip evenly
        // bright; two of different colours make a fade.
        mesh.Band(0, BayDegrees, (Radius, 0, Darkness), (Radius, 0.2f, Navy), (Radius, 0.33f, glow), (Radius, 0.355f, Amber),
            (Radius, 0.38f, Amber), (Radius, 0.4f, Navy), (Radius, Sill, Navy), (Radius + 1, Sill, Rgba.Hex(0x2A2850)));
        mesh.Band(0, BayDegrees, (Radius, Lintel, Navy), (Radius, Lintel + 0.1f, Navy), (Radius, Lintel + 0.125f, Core),
            (Radius, Lintel + 0.16f, Core), (Radius, Lintel + 0.19f, Rgba.Lerp(Navy, Cyan, 0.45f)),
            (Radius, Height, Navy));
    }

    public static void Ceiling(MeshBuilder mesh)
    {
        var glow = Rgba.Lerp(Navy, Cyan, 0.25f);
        float edge = Radius;
        foreach (float ring in (ReadOnlySpan<float>)[10.5f, 7, 3.5f])
        {
            mesh.Band(0, BayDegrees, (edge, Height, Navy), (ring + 0.2f, Height, glow), (ring + 0.1f, Height, Core),
                (ring - 0.1f, Height, Core), (ring - 0.2f, Height, glow), (ring - 1.5f, Height, Navy));
            // The next ring starts where this one ended, which leaves no gap: 14 to 9, 9 to 5.5,
            // then 5.5 to 2.
            edge = ring - 1.5f;
        }
    }

    /// <summary>A wedge of a column, with a strip of light down its edge.</summary>
    private static void Pier(MeshBuilder mesh)
    {
        var glow = Rgba.Lerp(Navy, Cyan, 0.5f);
        // Bearing 2.2 comes twice because one corner can hold only one colour; the pair makes a
        // sharp edge between Navy and Darkness.
        ReadOnlySpan<(float Bearing, float Radius, Rgba Color)> half =
        [
            (0, PierRadius, Core), (0.13f, PierRadius, Core), (0.25f, PierRadius, Cyan), (0.4f, PierRadius, glow),
            (1, PierRadius, Rgba.Lerp(Navy, Cyan, 0.16f)), (2.2f, PierRadius, Navy),
            (2.2f, PierRadius, Darkness), (2.8f, Radius, Navy),
        ];
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            using var flipped = mesh.Scaled(side, 1, 1);
            int first = -1;
            foreach (var point in half)
            {
                mesh.Paint(point.Color, Finish.Glowing);
                int foot = mesh.Corner(Panorama.Point(point.Bearing, point.Radius, 0), Vector3.UnitY);
                mesh.Corner(Panorama.Point(point.Bearing, point.Radius, Height), Vector3.UnitY);
                first = first < 0 ? foot : first;
            }
            mesh.Weave(first, half.Length, 2);
        }
    }
}
