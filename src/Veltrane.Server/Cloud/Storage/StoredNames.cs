using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Names;

namespace Veltrane.Server.Cloud;

/// <summary>
/// Brings the names of a file from an older server into their normal form, once, so that a new name meets its stored
/// look-alikes. A name whose normal form another record has, or which the rule refuses, is left as it was.
/// </summary>
internal static class StoredNames
{
    /// <summary>The file's version from which every stored name has been normalised.</summary>
    private const int NormalisedVersion = 1;

    public static void Normalise(SqliteConnection open)
    {
        if (CloudDatabase.Read(open, row => row.GetInt32(0), "PRAGMA user_version") is [>= NormalisedVersion])
            return;

        CloudDatabase.Transact(open, _ =>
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
        });
    }
}
