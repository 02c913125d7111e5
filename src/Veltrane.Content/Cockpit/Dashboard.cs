/*
 * Shapes the dashboard from cross-sections given in pixels of the driver's view and depths ahead
 * of the eye. Sweep carries a section across the right half, and mirroring supplies the left; the
 * hood spans both sides by itself, and the wipers, which are not symmetrical, are drawn outside
 * the mirroring. Body gathers everything that shares the plain material, while InlayStrip is a
 * mesh of its own because the cabin gives it a grain texture.
 */
namespace Veltrane.Content.Cockpit;

/// <summary>The body of a dashboard: its padded top, the inlay, the fascia and the hood over the dials.</summary>
internal sealed partial class Dashboard(Interior interior, Rgba paint)
{
    public const float DialDepth = 0.78f;

    /// <summary>Far enough to each side for the widest windows.</summary>
    public const float HalfWidth = 1320;

    private const float FaceDepth = 0.84f;
    /// <summary>
    /// The padded top starts at the one height and the fascia ends at the other, so the inlay strip
    /// between them follows both.
    /// </summary>
    private const float InlayTop = 86, InlayBottom = 40;
    private const int Columns = 22;

    public Mesh Body() => MeshBuilder.Lazy(mesh =>
    {
        mesh.Mirrored(() =>
        {
            Top(mesh);
            Fascia(mesh);
            Vent(mesh);
        });
        Hood(mesh);
        Wipers(mesh);
        Controls(mesh);
        ReadOut(mesh);
    });

    public Mesh InlayStrip() => MeshBuilder.Lazy(mesh => mesh.Mirrored(() =>
    {
        // White leaves the colour to the grain texture; an inlay of paint takes the car's own
        // colour instead.
        mesh.Paint(interior.Inlay == Inlay.Paint ? paint : Rgba.White, Interior.Lacquer);
        // The strip starts on the fascia's last line, and ends 2 above and behind the lower edge
        // of the padded top, so no gap shows at either seam.
        Sweep(mesh, new(InlayBottom, FaceDepth, 0.8f), new(54, 0.825f, 1), new(72, 0.835f, 0.9f), new(InlayTop + 2, 0.86f, 0.3f));
    }));

    /// <summary>The height of a line at a distance from the middle: the higher it runs, the more it arches.</summary>
    private static float Arched(float x, float y) => y - MathF.Max(y + 30, 0) * 0.3f * (1 - MathF.Exp(-x * x / 450_000));

    /// <summary>
    /// Arches the line before projecting it. A line at 70 in the middle sinks toward 70 - (70 + 30)
    /// * 0.3 = 40 far out, while one at -30 or lower stays level.
    /// </summary>
    private static Vector3 On(float x, float y, float depth) => EyeSpace.Point(x, Arched(x, y), depth);

    /// <summary>Draws a section, given from the bottom up, across the right half.</summary>
    private static void Sweep(MeshBuilder mesh, params Contour[] section)
    {
        // Kept because the loop overwrites the mesh's colour at each corner with a shaded copy of
        // this one.
        var color = mesh.Color;
        int first = -1;
        for (int row = 0; row < section.Length; row++)
        {
            var line = section[row];
            // The first and last lines have one neighbour and stand in for the other. A section
            // needs at least two lines, or there would be no slope and the texture share would
            // divide by zero.
            var (below, above) = (section[Math.Max(row - 1, 0)], section[Math.Min(row + 1, section.Length - 1)]);
            for (int column = Columns; column >= 0; column--)
            {
                // The power crowds the columns near the middle, where the line bends most in view:
                // the innermost is about 17 wide, the outermost about 83.
                float x = HalfWidth * MathF.Pow((float)column / Columns, 1.4f);
                var up = On(x, above.Y, above.Depth) - On(x, below.Y, below.Depth);
                var leftward = On(x - 1, line.Y, line.Depth) - On(x + 1, line.Y, line.Depth);
                // Light also falls off to the side: full at 250 from the middle, 65% of it at 800.
                mesh.Color = color.Shaded(line.Light * (1 - 0.35f * Maths.InverseLerp(250, 800, x)));
                var uv = new Vector2(x / 900, 1 - row / (section.Length - 1f));
                // Leftward crossed with up points back at the driver, which is the way the surface
                // must face to be lit.
                int corner = mesh.Corner(On(x, line.Y, line.Depth), Vector3.Cross(leftward, up), uv);
                first = first < 0 ? corner : first;
            }
        }
        // Weave is given just the first corner and the size of the grid, so the corners must be
        // added row by row with nothing in between.
        mesh.Weave(first, section.Length, Columns + 1);
    }

    private void Top(MeshBuilder mesh)
    {
        mesh.Paint(interior.Hide, Interior.Leather);
        Sweep(mesh, new(InlayTop, 0.82f, 0.35f), new(91, 0.8f, 0.7f), new(99, 0.8f, 1.05f), new(108, 0.825f, 1.3f),
            new(122, 0.89f, 1.05f), new(140, 0.98f, 0.8f), new(146, 1.02f, 0.55f));
        mesh.Paint(Interior.Recess, Interior.Leather);
        Sweep(mesh, new(144, 1.03f, 1), new(151, 1.04f, 2.4f), new(154, 1.08f, 1));

        mesh.Paint(Rgba.Lerp(interior.Hide, interior.Light, 0.5f));
        // Stitches 6 long with gaps of 4, at a depth of 0.79 so that they lie in front of the
        // padding, which is at 0.8 there.
        for (float x = 200; x < 900; x += 10)
            mesh.Quad(On(x, 102, 0.79f), On(x, 103.3f, 0.79f), On(x + 6, 103.3f, 0.79f), On(x + 6, 102, 0.79f));
        // The demister's slots.
        mesh.Paint(Interior.Recess);
        for (float x = 270; x < 440; x += 12)
            mesh.Quad(On(x + 9, 126, 0.89f), On(x, 135, 0.93f), On(x + 7, 135, 0.93f), On(x + 16, 126, 0.89f));
    }

    private void Fascia(MeshBuilder mesh)
    {
        mesh.Paint(interior.Light, Finish.Glowing);
        // The glowing line lies at 0.82, just in front of the seam between fascia and inlay at
        // FaceDepth.
        Sweep(mesh, new(InlayBottom - 2, 0.82f, 0.5f), new(InlayBottom - 1, 0.82f, 1), new(InlayBottom + 1, 0.82f, 0.5f));
        mesh.Paint(interior.Fascia, Interior.Leather);
        Sweep(mesh, new(-20, 0.79f, 0.4f), new(0, 0.79f, 0.7f), new(18, 0.8f, 1), new(31, 0.82f, 0.95f),
            new(InlayBottom, FaceDepth, 0.4f));
    }

    private void Hood(MeshBuilder mesh)
    {
        // The backing is reversed because the order of its corners decides which side it faces. It
        // is wider than the back of the tunnel and a little behind it, which leaves no gap around
        // the dials.
        mesh.Paint(Interior.Recess).Polygon([.. Enumerable.Reverse(Arch(194, 146, DialDepth + 0.004f))]);
        mesh.Paint(interior.Hide.Shaded(0.45f)).Loft([Arch(182, 136, DialDepth), Arch(196, 148, 0.73f)]);
        mesh.Paint(Interior.Chrome.Shaded(0.7f), Interior.Polished).Tube(Arch(196, 148, 0.73f), 0.0018f, sides: 4);
        // The outer skin begins just outside the chrome rim, bulges slightly nearer, then runs
        // back to 0.95 to sink into the padded top.
        mesh.Paint(interior.Hide.Shaded(1.15f), Interior.Leather).Loft(
        [
            Arch(197, 149, 0.732f), Arch(204, 154, 0.725f), Arch(214, 161, 0.75f), Arch(226, 171, 0.82f), Arch(240, 174, 0.95f),
        ]);
    }

    /// <summary>A broad-shouldered arch over the dials, from right to left.</summary>
    private static Vector3[] Arch(float halfWidth, float height, float depth)
    {
        const int steps = 28;
        const float foot = -40;
        var arch = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / steps);
            // A power of 0.7 pushes the shoulders out: halfway up the quarter turn the arch is at
            // 78% of its width, where an ellipse would be at 71%. The power is taken of the
            // absolute value, since a negative base would give NaN, and the sign is put back
            // after.
            float x = MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.7f), cos) * halfWidth;
            arch[i] = EyeSpace.Point(x, float.Lerp(foot, height, MathF.Pow(MathF.Abs(sin), 0.7f)), depth);
        }
        return arch;
    }

    private static void Wipers(MeshBuilder mesh)
    {
        mesh.Paint(Rgba.Hex(0x15171C), Interior.Leather);
        foreach (float pivot in (ReadOnlySpan<float>)[-470, 170])
        {
            // The arm ends just above the middle of its blade, which lies slightly further away.
            // Both wipers point to the right.
            mesh.Tube([On(pivot, 148, 1.1f), On(pivot + 40, 160, 1.1f), On(pivot + 170, 165, 1.1f)], 0.004f, sides: 4);
            mesh.Tube([On(pivot + 70, 157, 1.11f), On(pivot + 170, 161, 1.11f), On(pivot + 270, 159, 1.11f)], 0.003f, sides: 4);
        }
    }

    /// <summary>A line along the dashboard: its height in the middle, its distance, and how much light reaches it.</summary>
    private readonly record struct Contour(float Y, float Depth, float Light);
}
