/*
 * Builds the gate as one mesh that all gates share, while Build gives each its own material, so
 * that one can be recoloured alone. Draw works in upright coordinates, with the road at y = 0: a
 * dark beam with chequered squares, two long bars, and a mirrored tower at each end.
 */
namespace Veltrane.Content.Maps;

/// <summary>
/// The gate over the road at a checkpoint or the finish. Its material's colour is that of its chequered banner.
/// </summary>
internal static class Gantry
{
    private const int BannerColumns = 18;
    private const int BannerRows = 2;
    private const float HalfSpan = 10.4f;
    private const float Clearance = 6.2f;
    /// <summary>
    /// Squares are sized to fill the span: 20.8 / 18 is about 1.16, which puts Top at about 8.51.
    /// </summary>
    private const float Square = 2 * HalfSpan / BannerColumns;
    private const float Top = Clearance + BannerRows * Square;

    private static readonly Finish Banner = new(Glow: 1, Extra: 1);
    private static readonly Rgba Frame = Rgba.Hex(0x1A2236);

    private static readonly Mesh Shape = MeshBuilder.Lazy(mesh =>
    {
        // This turn undoes the 90 degrees that Build gives the object; change one without the
        // other and the gate no longer stands upright.
        using (mesh.At(Vector3.Zero, pitch: -90))
            Draw(mesh);
    });

    /// <summary>The gate, standing upright on an object whose up axis points along the road.</summary>
    public static Entity Build() =>
        new Entity("Gantry").Turned(90, 0, 0).With(new MeshView(Shape, new Material("Gantry") { Color = Rgba.Hex(0x2CF06E) }));

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Paint(Frame).Box(new(0, (Clearance + Top) / 2, 0), new(2 * HalfSpan, Top - Clearance + 0.5f, 0.7f));
        for (int column = 0; column < BannerColumns; column++)
        {
            // Starting at the column's parity makes the chequer: even columns fill row 0, odd ones
            // row 1.
            for (int row = column % 2; row < BannerRows; row += 2)
            {
                var middle = new Vector3((column + 0.5f) * Square - HalfSpan, Clearance + (row + 0.5f) * Square, 0);
                mesh.Paint(Rgba.White, Banner).Box(middle, new(Square, Square, 1));
            }
        }

        // From far away the squares blur, and these bars are what shows.
        foreach (float y in new[] { Clearance - 0.6f, Top + 0.6f })
            mesh.Box(new(0, y, 0), new(2 * HalfSpan, 0.7f, 1));
        mesh.Mirrored(() => Tower(mesh, HalfSpan + 0.7f));
    }

    private static void Tower(MeshBuilder mesh, float x)
    {
        // The tower reaches from 1.7 below the road to 0.7 above Top.
        mesh.Paint(Frame).BevelledBox(new(x, Top / 2 - 0.5f, 0), new(1.5f, Top + 2.4f, 1.3f), 0.2f);
        mesh.Paint(Rgba.Hex(0xE3E7EE)).BevelledBox(new(x, 0.4f, 0), new(2, 1.2f, 2), 0.2f);
        mesh.Cylinder(new(x, Top, 0), new(x, Top + 4.6f, 0), 0.09f);
        mesh.Paint(Rgba.White, Banner).Extrude([new(x, Top + 4.6f), new(x + 3, Top + 3.7f), new(x, Top + 2.8f)], -0.04f, 0.04f);
        for (float y = 1.5f; y < Top - 0.5f; y += 1.25f)
        {
            Vector2[] chevron =
            [
                new(x - 0.5f, y), new(x, y + 0.45f), new(x + 0.5f, y), new(x + 0.5f, y + 0.5f), new(x, y + 0.95f),
                new(x - 0.5f, y + 0.5f),
            ];
            // At 1.5 deep, the chevrons stand out 0.1 from the front and back of the tower, which
            // is 1.3 deep.
            mesh.Extrude(chevron, -0.75f, 0.75f);
        }
    }
}
