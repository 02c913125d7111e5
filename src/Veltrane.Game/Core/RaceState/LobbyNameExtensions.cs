namespace Veltrane.Game.Core;

/// <summary>What a lobby says about its races.</summary>
public static class LobbyNameExtensions
{
    /// <summary>Whether the race is over a distance, not against the clock.</summary>
    public static bool IsDistanceRace(this LobbyName lobby) => lobby is LobbyName.SPEED or LobbyName.RANKINGSPEED;

    public static bool IsRanked(this LobbyName lobby) => lobby is LobbyName.RANKINGSPEED or LobbyName.RANKINGOVERTAKE;
}
