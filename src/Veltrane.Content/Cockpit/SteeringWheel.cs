namespace Veltrane.Content.Cockpit;

/// <summary>The steering wheel, in pixels about its hub. The dials are read through its upper half.</summary>
internal static class SteeringWheel
{
    private const float Radius = 200, Grip = 12.5f;

    public static Mesh Model(Interior interior) => MeshBuilder.Lazy(mesh =>
    {
        bool isWooden = interior.HasPaleDials;
        mesh.Paint(interior.Rim, isWooden ? Interior.Lacquer : new Finish(Gloss: 0.5f));
        Rim(mesh, -180, 180, Grip);
        mesh.Mirrored(() =>
        {
            if (!isWooden)
            {
                mesh.Paint(interior.Rim.Shaded(0.72f), Interior.Leather);
                Rim(mesh, 48, 110, Grip + 2.5f);
            }
            mesh.Paint(Interior.Chrome, Interior.Polished);
            Rim(mesh, 47, 48.2f, Grip + 2);
            Spoke(mesh, interior);
        });
        // The mark at twelve o'clock shows how far the wheel has turned.
        mesh.Paint(interior.Light, new Finish(Gloss: 0.3f, Glow: 0.35f));
        Rim(mesh, -1.6f, 1.6f, Grip + 0.6f);
        Hub(mesh, interior);
    });

    /// <summary>A stretch of the rim between two angles, clockwise from the top.</summary>
    private static void Rim(MeshBuilder mesh, float from, float to, float thickness)
    {
        var path = new Vector3[(int)((to - from) / 5) + 2];
        for (int i = 0; i < path.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (path.Length - 1f)) / 180);
            path[i] = new Vector3(sin, cos, 0) * Radius;
        }
        mesh.Tube(path, thickness, sides: 10);
    }

    private static void Spoke(MeshBuilder mesh, Interior interior)
    {
        // Open spokes, through which the dials can still be read in a turn.
        mesh.Paint(interior.Hide.Shaded(0.8f), Interior.Leather)
            .Tube([new(50, 38, 4), new(90, 33, 4), new(150, 33, 4), new(194, 38, 4)], Waisted, sides: 10)
            .Tube([new(50, -10, 4), new(100, -22, 4), new(192, -28, 4)], 6, sides: 8)
            .Tube([new(20, -45, 4), new(14, -120, 4), new(18, -196, 4)], 6, sides: 8);
        mesh.Paint(Interior.Chrome, Interior.Polished)
            .Tube([new(52, 50, -4), new(90, 42, -4), new(150, 40, -4), new(186, 46, -4)], 2.2f);

        static float Waisted(float share) => 14 - 7 * float.SinPi(share * 0.7f);
    }

    private static void Hub(MeshBuilder mesh, Interior interior)
    {
        mesh.Paint(interior.Hide, new Finish(Gloss: 0.45f)).Ellipsoid(new(0, 8, -4), new(72, 62, 26), sides: 24);
        using (mesh.At(0, 40, -27))
        {
            mesh.Paint(Interior.Chrome, Interior.Polished with { Glow = 0.2f }).Mirrored(() =>
                mesh.Quad(new(0, 4, 0), new(7, 17, 0), new(13, 17, 0), new(0, -5, 0)));
        }
    }
}
