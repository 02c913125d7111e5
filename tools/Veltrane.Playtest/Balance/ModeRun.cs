namespace Veltrane.Playtest;

/// <summary>An endless or a speed race, driven between career stages to see what it earns.</summary>
/// <param name="AfterStage">The last career stage won before it.</param>
/// <param name="Mode">"endless" or "speed".</param>
/// <param name="Run">How it went.</param>
internal sealed record ModeRun(int AfterStage, string Mode, Attempt Run);
