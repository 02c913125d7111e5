namespace Veltrane.Playtest;

/// <summary>How one race went.</summary>
/// <param name="Won">Whether a career stage's goal was met.</param>
/// <param name="SecondsLeft">The least that the stage's clock showed.</param>
/// <param name="Crashes">How often the car crashed.</param>
internal readonly record struct Attempt(bool Won, float SecondsLeft, int Crashes);
