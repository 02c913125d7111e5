using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Names;

namespace Veltrane.Server.Cloud;

/// <summary>
/// Brings the names of a file from an older server up to the rule of this one, once each step, so that a new name meets
/// its stored look-alikes: first into their normal form, then each with what it reads as, which no two records share.
/// </summary>
internal static class StoredNames
{
    /// <summary>The file's version from which every stored name has been normalised.</summary>
    private const int NormalisedVersion = 1;

    /// <summary>The file's version from which every record holds what its name reads as, unique where it is held.</summary>
    private const int ReadAsVersion = 2;

    public static void Normalise(SqliteConnection open)
    {
        int version = CloudDatabase.Read(open, row => row.GetInt32(0), "PRAGMA user_version") is [int stored] ? stored : 0;
        if (version < NormalisedVersion)
            CloudDatabase.Transact(open, _ => NormaliseNames(open));
        if (version < ReadAsVersion)
            CloudDatabase.Transact(open, _ => KeepWhatNamesReadAs(open));
    }

    private static int NormaliseNames(SqliteConnection open)
    {
        const string Stored = "SELECT objectId, playername FROM rankings";
        foreach (var (id, name) in CloudDatabase.Read(open, row => (row.GetString(0), row.GetString(1)), Stored))
        {
            if (PlayerName.Read(name, out string normal) is null && normal != name)
            {
                CloudDatabase.Change(
                    open,
                    """
                    UPDATE rankings SET playername = ?2
                    WHERE objectId = ?1 AND NOT EXISTS (SELECT 1 FROM rankings WHERE playername = ?2)
                    """,
                    id, normal);
            }
        }
        return CloudDatabase.Change(open, $"PRAGMA user_version = {NormalisedVersion}");
    }

    // Where two stored names read alike, the older record keeps what they read as, so that nobody can take either name,
    // and the younger keeps its name until it changes it.
    private static int KeepWhatNamesReadAs(SqliteConnection open)
    {
        const string HasKeys = "SELECT 1 FROM pragma_table_info('rankings') WHERE name = 'nameKey'";
        if (CloudDatabase.Read(open, row => row.GetInt32(0), HasKeys) is [])
            CloudDatabase.Change(open, "ALTER TABLE rankings ADD COLUMN nameKey TEXT");
        CloudDatabase.Change(open, "UPDATE rankings SET nameKey = NULL");
        const string Stored = "SELECT objectId, playername FROM rankings ORDER BY rowid";
        var held = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (id, name) in CloudDatabase.Read(open, row => (row.GetString(0), row.GetString(1)), Stored))
        {
            string key = PlayerName.LookAlike(name);
            if (held.Add(key))
                CloudDatabase.Change(open, "UPDATE rankings SET nameKey = ?2 WHERE objectId = ?1", id, key);
        }
        CloudDatabase.Change(open, "CREATE UNIQUE INDEX IF NOT EXISTS rankings_by_name_key ON rankings (nameKey)");
        return CloudDatabase.Change(open, $"PRAGMA user_version = {ReadAsVersion}");
    }
}
