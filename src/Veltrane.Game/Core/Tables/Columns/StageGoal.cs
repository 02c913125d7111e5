namespace Veltrane.Game.Core;

/// <summary>What wins a career stage.</summary>
public enum StageGoal
{
    /// <summary>Reaching the finish, with only the clock on show.</summary>
    Time = 0,
    Overtakes = 1,

    /// <summary>Reaching the finish, with the distance still to go on show.</summary>
    Distance = 2,
}
