namespace Veltrane.Content.Vehicles;

/// <summary>The usual kinds of <see cref="Shell"/>.</summary>
internal static class Shells
{
    /// <summary>A car's body, which narrows toward both ends and lifts its tail clear of the road.</summary>
    public static Shell Body(float halfWidth, float clearance, ShellEnd rear, ShellEnd front, params (float Z, float Y)[] top)
    {
        var bottom = new Curve((rear.Z, clearance + 0.1f), (rear.Z + 1.1f, clearance), (front.Z - 1, clearance),
            (front.Z, clearance));
        return new Shell(halfWidth, rear, front, bottom, new Curve(top))
        {
            Plan = new((rear.Z, 0.92f), (rear.Z + 0.9f, 1), (0, 0.985f), (front.Z - 0.95f, 1), (front.Z, 0.92f)),
        };
    }

    /// <summary>A shell with upright flanks and a level top.</summary>
    public static Shell Slab(float halfWidth, float bottom, float top, ShellEnd rear, ShellEnd front) =>
        new(halfWidth, rear, front, bottom, top) { Section = Shell.Slab, Crown = 0.02f };

    /// <summary>A cabin that grows out of a body's shoulders and leans in by <paramref name="lean"/>.</summary>
    public static Shell Cabin(Shell body, float lean, ShellEnd rear, ShellEnd front, params (float Z, float Y)[] roof) =>
        new(body.HalfWidth - body.Section[1] + 0.025f, rear, front, body.Top.Raised(-body.Crown - 0.015f), new Curve(roof))
        {
            Section = Shell.Tumblehome(lean),
            Plan = body.Plan,
            Crown = 0.085f,
        };
}
