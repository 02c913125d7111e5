namespace Veltrane.Game.Online;

/// <summary>The game's room events.</summary>
public enum NetClientEventCode : byte
{
    /// <summary>The master removes a player.</summary>
    OtherrPlayerQuitRoom = 11,

    /// <summary>The master starts the race.</summary>
    MasterPaly = 12,

    /// <summary>A player's rank record.</summary>
    UpNetData = 13,

    /// <summary>A ranked match ("PaiWeiSai") begins its countdown.</summary>
    PaiWeiSaiStart = 14,
}
