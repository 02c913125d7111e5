namespace Veltrane.Engine.Rendering;

/// <summary>The light and air of a scene, which every shader is given. A scene holds one.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The direction toward the sun or the key light; of any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.4f, 0.8f, -0.45f);

    public Rgba Sunlight { get; init; } = new(0.75f, 0.68f, 0.56f);

    /// <summary>The light in the shade, on what faces up.</summary>
    public Rgba SkyLight { get; init; } = new(0.42f, 0.48f, 0.6f);

    /// <summary>The light in the shade, on what faces down.</summary>
    public Rgba GroundLight { get; init; } = new(0.26f, 0.25f, 0.28f);

    /// <summary>The sky overhead, as glossy things reflect it.</summary>
    public Rgba Zenith { get; init; } = new(0.2f, 0.45f, 0.85f);

    /// <summary>The sky at the horizon, and so the colour of the fog.</summary>
    public Rgba Horizon { get; init; } = new(0.75f, 0.86f, 0.95f);

    public float FogStart { get; init; } = 80;

    /// <summary>The distance at which nothing but fog is left.</summary>
    public float FogEnd { get; init; } = 480;

    /// <summary>0 by day, 1 at night, when lamps count for more.</summary>
    public float Night { get; init; }

    /// <summary>Whether the scene is indoors, where paintwork mirrors strips of light instead of the sky.</summary>
    public bool Studio { get; init; }
}
