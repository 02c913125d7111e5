namespace Veltrane.Server.Cloud;

/// <summary>The writes that only the operator may make. They go straight to the database, also while a server runs.</summary>
public static class OperatorJobs
{
    /// <summary>Makes a redeem code that pays so many coins, and returns it.</summary>
    public static async Task<string> AddCodeAsync(string dataFolder, int coins)
    {
        using var database = new CloudDatabase(dataFolder);
        return await new RedeemCodes(database, TimeProvider.System).AddAsync(coins);
    }

    /// <summary>Removes the ranking record of the player of that name; false when no record has it.</summary>
    /// <exception cref="RefusedRequest">The name is not one that a player can have.</exception>
    public static async Task<bool> RemoveRecordAsync(string dataFolder, string name)
    {
        using var database = new CloudDatabase(dataFolder);
        return await Rankings.RemoveAsync(database, name);
    }

    public static async Task SetVersionAsync(string dataFolder, VersionNotice notice)
    {
        using var database = new CloudDatabase(dataFolder);
        await new VersionNotices(database, TimeProvider.System).SetAsync(notice);
    }
}
