namespace Veltrane.Playtest;

/// <summary>How one race went.</summary>
/// <param name="Won">Whether a career stage's goal was met.</param>
/// <param name="SecondsLeft">The least that the stage's clock showed.</param>
/// <param name="SecondsAtGoal">What the stage's clock showed when the race ended: for a won stage, when its goal was met.</param>
/// <param name="Crashes">How often the car crashed.</param>
/// <param name="Overtakes">The cars overtaken.</param>
/// <param name="Kilometres">The distance driven.</param>
/// <param name="Seconds">The race's own time.</param>
/// <param name="Coins">What the purse gained from the race, rewards included.</param>
/// <param name="Minutes">The minutes of play that the race took, from the garage back to it.</param>
/// <param name="Car">The car that drove it, as it was at the start.</param>
public readonly record struct Attempt(
    bool Won, float SecondsLeft, float SecondsAtGoal, int Crashes, int Overtakes, float Kilometres, float Seconds, int Coins, double Minutes,
    CarAtStart Car);
