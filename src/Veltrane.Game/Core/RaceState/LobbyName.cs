namespace Veltrane.Game.Core;

/// <summary>The kind of online race. A member's name is also the name of its lobby on the server.</summary>
public enum LobbyName
{
    /// <summary>The first to cover the distance wins.</summary>
    SPEED = 0,

    /// <summary>The most overtakes within the time win.</summary>
    OVERTAKE = 1,

    /// <summary>A distance race of two, for rank.</summary>
    RANKINGSPEED = 2,

    /// <summary>A timed race of two, for rank.</summary>
    RANKINGOVERTAKE = 3,
}
