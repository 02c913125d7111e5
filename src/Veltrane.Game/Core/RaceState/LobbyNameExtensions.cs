namespace Veltrane.Game.Core;

/// <summary>What a lobby says about its races.</summary>
public static class LobbyNameExtensions
{
    /// <summary>Whether the race is over a distance, not against the clock.</summary>
    public static bool IsDistanceRace(this LobbyName lobby) => lobby is LobbyName.SPEED or LobbyName.RANKINGSPEED;

    public static bool IsRanked(this LobbyName lobby) => lobby is LobbyName.RANKINGSPEED or LobbyName.RANKINGOVERTAKE;

    /// <summary>The ranked or the ordinary lobby of the same kind of race.</summary>
    public static LobbyName WithRanking(this LobbyName lobby, bool ranked) => lobby.IsDistanceRace()
        ? (ranked ? LobbyName.RANKINGSPEED : LobbyName.SPEED)
        : (ranked ? LobbyName.RANKINGOVERTAKE : LobbyName.OVERTAKE);

    /// <summary>How many players a room of the lobby takes.</summary>
    public static int RoomSize(this LobbyName lobby) => lobby.IsRanked() ? 2 : 5;

    public static TipId Title(this LobbyName lobby) => lobby.IsDistanceRace() ? TipId.DistanceRace : TipId.TimedRace;
}
