namespace Veltrane.Content.Vehicles;

/// <summary>The front or the back of a <see cref="Shell"/>.</summary>
/// <param name="Z">Its furthest point.</param>
/// <param name="Inset">How far it stands back from there, at each share of its height.</param>
/// <param name="Corner">The radius of its corners, seen from above.</param>
/// <param name="Bow">How far the corners are swept back from the middle.</param>
internal sealed record ShellEnd(float Z, Curve Inset, float Corner = 0.32f, float Bow = 0.14f)
{
    /// <summary>The share of the corner's radius and of the bow that is lost toward the top.</summary>
    public float Taper { get; init; }

    /// <summary>A bumper, with the panel above it leaning back by <paramref name="lean"/>.</summary>
    public static ShellEnd Bumper(float z, float lean, float tuck = 0.08f, float corner = 0.32f, float bow = 0.14f) => new(
        z, new((0, tuck), (0.16f, tuck * 0.3f), (0.44f, 0), (0.7f, lean * 0.3f), (0.9f, lean * 0.68f), (1, lean + 0.05f)),
        corner, bow);

    /// <summary>A screen that rises from <paramref name="foot"/> to the roof's edge at <paramref name="top"/>.</summary>
    public static ShellEnd Screen(float foot, float top, float corner = 0.2f, float bow = 0.2f)
    {
        float rake = MathF.Abs(top - foot);
        var inset = new Curve((0, 0), (0.5f, rake * 0.41f), (0.88f, rake * 0.8f), (1, rake + 0.03f));
        return new(foot, inset, corner, bow) { Taper = 0.45f };
    }

    /// <summary>An upright wall, just eased at the top.</summary>
    public static ShellEnd Wall(float z, float corner = 0.08f, float bow = 0.01f) =>
        new(z, new((0, 0), (0.9f, 0.005f), (1, 0.05f)), corner, bow);
}
