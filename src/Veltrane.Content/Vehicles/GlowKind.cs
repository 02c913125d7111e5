namespace Veltrane.Content.Vehicles;

/// <summary>When a lamp's glow shows.</summary>
internal enum GlowKind
{
    Steady,
    Blinking,
    AtNight,
}
