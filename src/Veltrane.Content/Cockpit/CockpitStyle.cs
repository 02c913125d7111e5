namespace Veltrane.Content.Cockpit;

/// <summary>What a car looks like from the driver's seat.</summary>
/// <param name="Interior">The materials and colours of the cabin.</param>
/// <param name="SpeedStep">The speed between two numbers of the speedometer.</param>
/// <param name="Bonnet">The nose ahead of the windscreen.</param>
internal sealed record CockpitStyle(Interior Interior, int SpeedStep, Bonnet Bonnet);
