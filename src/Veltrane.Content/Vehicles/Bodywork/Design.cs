namespace Veltrane.Content.Vehicles;

/// <summary>Everything that makes one kind of vehicle, in metres.</summary>
/// <param name="Paint">The body's coat.</param>
/// <param name="Body">The shell that carries the wheels.</param>
/// <param name="Cabin">The shell that stands on it, if any.</param>
/// <param name="Wheel">Its wheels.</param>
/// <param name="Axles">The z of each axle.</param>
/// <param name="Dress">Adds the windows, the lamps and the trim.</param>
internal sealed record Design(Coat Paint, Shell Body, Shell? Cabin, Wheel Wheel, float[] Axles, Action<Coachwork> Dress)
{
    /// <summary>The cabin's coat, when it is not the body's.</summary>
    public Coat? Roof { get; init; }

    /// <summary>The coat of the arches' lips, when it is not the body's.</summary>
    public Coat? Arches { get; init; }

    /// <summary>How far the flanks swell out round the wheels.</summary>
    public float Flare { get; init; } = 0.035f;

    /// <summary>How far the wings rise over the wheels.</summary>
    public float Haunch { get; init; } = 0.015f;

    /// <summary>How far the middle of the bonnet is raised, or sunk when negative.</summary>
    public float Bulge { get; init; } = 0.018f;

    /// <summary>The room between a tyre and its arch.</summary>
    public float ArchGap { get; init; } = 0.04f;

    /// <summary>Further shells with their coats, such as a lorry's box.</summary>
    public (Shell Shell, Coat Coat)[] Loads { get; init; } = [];

    public float ArchRadius => Wheel.Radius + ArchGap;

    /// <summary>The box that holds the shells, without mirrors and other small things that stick out.</summary>
    public Volume Extent
    {
        get
        {
            var shells = Loads.Select(load => load.Shell).Append(Body).Append(Cabin ?? Body).ToList();
            float width = MathF.Max(Body.HalfWidth + Flare, shells.Max(shell => shell.HalfWidth));
            return Volume.Between(
                new(-width, 0, shells.Min(shell => shell.Rear.Z)),
                new(width, shells.Max(shell => shell.LidPoint(2.5f, 1).Y), shells.Max(shell => shell.Front.Z)));
        }
    }

    /// <summary>The body with the swellings that its wheels and its engine give it.</summary>
    public Shell SculptedBody() => Body with
    {
        Swell = (z, y) => Flare * Curve.Hump(MathF.Max(0, FromAxle(z, y) - ArchRadius) / 0.36f),
        Relief = (across, z) => Haunch * Curve.Hump(FromAxle(z, Wheel.Radius) / 1.05f) * Curve.Hump((across - 0.8f) / 0.5f)
            + Bulge * Curve.Hump(across * across / 0.3f) * Curve.Hump(MathF.Min(0, z - Body.Front.Z + 0.9f) / 2.2f),
    };

    /// <summary>How far a place on the flank is from the nearest axle, or from the upright line below it.</summary>
    public float FromAxle(float z, float y)
    {
        float along = float.MaxValue;
        foreach (float axle in Axles)
            along = MathF.Min(along, MathF.Abs(z - axle));
        return float.Hypot(along, MathF.Max(0, y - Wheel.Radius));
    }
}
