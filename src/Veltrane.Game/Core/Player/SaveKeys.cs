namespace Veltrane.Game.Core;

/// <summary>The keys of the stored settings that are more than the name of a <see cref="PlayerSaveStr"/>.</summary>
public static class SaveKeys
{
    /// <summary>The key of the object id of the player's record in the cloud ranking.</summary>
    public const string CloudRecordId = "OBJECTID";

    // Races read a car's upgrades every frame, so each key is put together only once.
    private static readonly Dictionary<(PlayerSaveStr, int), string> Numbered = [];

    public static string MapUnlockKey(int map) => Join(PlayerSaveStr.IsOpenMap, map);

    public static string CarUpgradeKey(PlayerSaveStr stat, int carId) => Join(stat, carId);

    /// <summary>The key of the achievement of a kind that was claimed last.</summary>
    public static string RenwuClaimKey(RenwuType kind) => Join(PlayerSaveStr.chengjiu, (int)kind);

    /// <summary>The key of a plain setting.</summary>
    public static string Key(this PlayerSaveStr setting) => Enum.GetName(setting)!;

    private static string Join(PlayerSaveStr family, int number)
    {
        if (!Numbered.TryGetValue((family, number), out string? key))
            Numbered[(family, number)] = key = family.Key() + number;
        return key;
    }
}
