namespace Veltrane.Content.Vehicles;

/// <summary>The soft things round a vehicle: its shadow, and the glow of its lamps.</summary>
internal static class Haze
{
    public static readonly Material Material = new("VehicleHaze") { Blending = Blending.Translucent, TwoSided = true };

    /// <summary>For signals, which must show over the glow that the tail lamps have at night.</summary>
    public static readonly Material Signal = new(Material.Shader) { Blending = Blending.Translucent, TwoSided = true, Order = 1 };

    public static readonly Rgba Red = Rgba.Hex(0xFF1C10);
    public static readonly Rgba Amber = Rgba.Hex(0xFF9C08);
    public static readonly Rgba White = Rgba.Hex(0xFFF4D8);

    /// <summary>A shadow that is deepest under the floor and fades out beyond the tyres.</summary>
    public static void AddShadow(MeshBuilder mesh, Volume extent)
    {
        const int Points = 13;
        const float Rounding = 0.4f;
        const float Lift = 0.02f;
        (float Reach, float Depth)[] rings = [(-0.3f, 0.85f), (0.04f, 0.55f), (0.22f, 0.18f), (0.45f, 0)];
        int first = mesh.CornerCount;
        foreach (var (reach, depth) in rings)
        {
            mesh.Paint(Rgba.Hex(0x04060C, depth));
            for (int i = 0; i < Points; i++)
            {
                int corner = i / 3 % 4;
                var (sin, cos) = float.SinCosPi(corner / 2f + i % 3 / 4f);
                var side = new Vector3(corner < 2 ? 1 : -1, 0, corner is 0 or 3 ? 1 : -1);
                var rim = new Vector3(sin * (Rounding + reach), Lift, cos * (Rounding + reach));
                mesh.Corner((extent.HalfSize - new Vector3(Rounding)) * side + rim, Vector3.UnitY);
            }
        }
        mesh.Weave(first, rings.Length, Points);
        for (int i = 2; i < Points - 1; i++)
            mesh.Face(first, first + i - 1, first + i);
    }

    /// <summary>A glow that the shader turns to the camera, seen only from the end of the vehicle that it is on.</summary>
    public static void AddGlow(MeshBuilder mesh, Vector3 center, Rgba color, float radius, GlowKind kind)
    {
        mesh.Paint(color, new Finish(radius, kind == GlowKind.Blinking ? 1 : 0, 1, kind == GlowKind.AtNight ? 1 : 0));
        int first = mesh.CornerCount;
        foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            mesh.Corner(center + new Vector3(corner * 0.01f, 0), new(0, 0, MathF.Sign(center.Z)), corner);
        mesh.Weave(first, 2, 2);
    }
}
