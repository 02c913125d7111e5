namespace Veltrane.Protocol.Rooms;

/// <summary>
/// What the server knows of a ranked match, so that no stranger can hold one: a server-named room of a ranked lobby, whose
/// master raises the start once the countdown that a full room begins has run, and whose players then each say that their
/// race is running.
/// </summary>
public static class RankedMatch
{
    /// <summary>The seconds that a ranked room counts down, once full, before its master starts the race.</summary>
    public const float CountdownSeconds = 5;

    /// <summary>How much longer than the countdown the server waits for the master's start, for a game that stalls.</summary>
    public const float StartGraceSeconds = 3;

    /// <summary>The event by which the master starts the race.</summary>
    public const byte StartEventCode = 12;

    /// <summary>
    /// How long after the start every player has to say that its race is running, which a game does once its race scene
    /// has loaded.
    /// </summary>
    public const float LoadingSeconds = 15;

    /// <summary>The player property that says that the player's race is running.</summary>
    public const string RacingProperty = "isStart";

    /// <summary>The value of <see cref="RacingProperty"/> while the race runs.</summary>
    public const int Racing = 1;

    private const string LobbyMark = "RANKING";

    /// <summary>Whether the rooms of a lobby hold ranked matches: its name says so.</summary>
    public static bool IsRankedLobby(string lobby) => lobby.Contains(LobbyMark, StringComparison.Ordinal);
}
