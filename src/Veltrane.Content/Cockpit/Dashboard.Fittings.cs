/*
 * Adds the small parts that sit on the dashboard's surfaces, each drawn around a local origin that
 * is placed at a pixel and a depth. Body calls Vent while mirroring, so one vent on the right
 * yields both. It calls Controls and ReadOut outside the mirroring, so these place their parts on
 * each side themselves. The interior decides between round and slatted vents, and between switches
 * and dials.
 */
namespace Veltrane.Content.Cockpit;

// The vents, switches and bezels.
internal sealed partial class Dashboard
{
    private const float FittingDepth = 0.785f;
    /// <summary>
    /// The controls take their x from the vent too, so moving it also moves the three knobs under
    /// the right vent and the starter button under the left one.
    /// </summary>
    private const float VentX = 322, VentY = 57;

    private void Vent(MeshBuilder mesh)
    {
        using var place = mesh.AtPixel(VentX, VentY, FittingDepth);
        if (interior.HasRoundVents)
            RoundVent(mesh);
        else
            SlattedVent(mesh);
    }

    private void RoundVent(MeshBuilder mesh)
    {
        mesh.Paint(Interior.Recess).Disc(33, z: 1);
        mesh.Paint(Interior.Chrome, Interior.Polished).Ring(26, 5).Knob(7);
        mesh.Paint(interior.Light.Shaded(0.7f), Finish.Glowing).Ring(23.5f, 1.5f);
        mesh.Paint(Interior.Chrome.Shaded(0.45f), Interior.Lacquer);
        // Twelve blades, 30 degrees apart. Each runs from 6 to 23 from the middle, with its inner
        // end under the knob, and leans 3 toward the driver along one edge.
        for (int roll = 0; roll < 360; roll += 30)
        {
            using (mesh.At(Vector3.Zero, roll: roll))
                mesh.Quad(new(-1, 6, 0), new(2, 23, 0), new(7, 22, -3), new(1, 6, -3));
        }
    }

    private static void SlattedVent(MeshBuilder mesh)
    {
        mesh.Paint(Interior.Recess).Plate(104, 40, 12, z: 1);
        mesh.Paint(Interior.Chrome, Interior.Polished).Bezel(94, 30, 8, 3.5f);
        mesh.Paint(Interior.Chrome.Shaded(0.4f), Interior.Lacquer);
        // Four slats, at -9, -3, 3 and 9.
        for (float y = -9; y <= 9; y += 6)
            mesh.Cylinder(new(-46, y, 0), new(46, y, 0), 1.4f, sides: 4, capped: false);
        mesh.Paint(Interior.Chrome, Interior.Polished).BevelledBox(new(0, 0, -3), new(16, 6, 4), 2);
    }

    private void Controls(MeshBuilder mesh)
    {
        for (int i = 0; i < 3; i++)
        {
            // The three stand at x 290, 322 and 354, centred under the vent. As dials, their
            // pointers are rolled by 50, -5 and -60 degrees.
            using var place = mesh.AtPixel(VentX + (i - 1) * 32, 11, 0.745f);
            if (interior.IsStripped)
                Switch(mesh);
            else
                Dial(mesh, roll: 50 - i * 55);
        }
        // The starter button.
        using (mesh.AtPixel(-VentX, 10, 0.745f))
        {
            mesh.Paint(Interior.Chrome, Interior.Polished).Ring(9, 3, sides: 16);
            mesh.Paint(Rgba.Hex(0xD8261C), new Finish(Gloss: 0.8f, Glow: 0.5f)).Knob(9);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Slightly nearer than the dials' own depth, so that the rims and hubs lie in front of
            // it.
            using var place = mesh.AtPixel(side * Gauges.DialX, Gauges.DialY, DialDepth - 0.002f);
            mesh.Paint(Interior.Chrome, Interior.Polished with { Glow = 0.15f })
                .Ring(Gauges.DialRadius - 1, 4, sides: 48).Ring(6, 2);
            mesh.Paint(interior.Hide, Interior.Lacquer).Knob(6);
        }
    }

    /// <summary>The window of the digital speed, and "km/h" under it.</summary>
    private void ReadOut(MeshBuilder mesh)
    {
        using var place = mesh.AtPixel(0, Gauges.DigitsY, DialDepth);
        mesh.Paint(interior.Light.Shaded(0.3f), Finish.Glowing).Bezel(68, 38, 6, 1.2f);
        // Each inner array is one line of a letter, drawn as a thin tube through its points: two
        // for the k, two for the m, one for the slash and two for the h.
        Vector3[][] strokes =
        [
            [new(-14, 9, 0), new(-14, 0, 0)], [new(-10, 6, 0), new(-14, 3, 0), new(-10, 0, 0)],
            [new(-7, 0, 0), new(-7, 6, 0), new(0, 6, 0), new(1, 0, 0)], [new(-3, 6, 0), new(-3, 0, 0)],
            [new(3, -1, 0), new(7, 9, 0)],
            [new(10, 9, 0), new(10, 0, 0)], [new(10, 6, 0), new(14, 6, 0), new(15, 0, 0)],
        ];
        mesh.Paint(Rgba.Lerp(interior.Light, Rgba.White, 0.5f).Shaded(0.75f), Finish.Glowing);
        // Moved only after the bezel is drawn, since it shifts what follows: the letters stand 35
        // below the middle of the window, whose frame reaches down about 19.
        using var under = mesh.At(0, -35, 0);
        foreach (var stroke in strokes)
            mesh.Tube(stroke, 0.7f);
    }

    private void Dial(MeshBuilder mesh, float roll)
    {
        mesh.Paint(Interior.Chrome, Interior.Polished).Ring(8, 2.5f, sides: 16);
        mesh.Paint(interior.Hide.Shaded(0.6f), Interior.Lacquer).Knob(8);
        // The roll applies to the pointer alone; the ring and knob look the same at any angle.
        using (mesh.At(Vector3.Zero, roll: roll))
            mesh.Paint(interior.Light, Finish.Glowing).Bar(0, 4, 2, 6, z: -7);
    }

    private void Switch(MeshBuilder mesh)
    {
        mesh.Paint(Interior.Recess).Plate(24, 26, 4);
        mesh.Paint(interior.Light, Finish.Glowing).Bar(0, 9, 10, 2, z: -1);
        // The lever leans down and toward the driver, which is the way of negative z.
        mesh.Paint(Interior.Chrome, Interior.Polished).Ring(3, 2.5f, sides: 10).Cone(new(0, 0, 0), new(0, -8, -12), 1.8f, 3);
    }
}
