/*
 * Stores version notices in the versions table, one row for each object id. SetAsync upserts in a
 * single statement, so a repeated id keeps its first createdAt while updatedAt and the notice's
 * values are replaced. GetAsync looks a row up by the same id.
 */
using System.Text.Json.Nodes;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>The version notice, which the operator writes and players read.</summary>
internal sealed class VersionNotices(CloudDatabase database, TimeProvider time)
    : CloudTable(VersionTable.Name, Columns, database, time)
{
    /// <summary>
    /// Force is text like the rest, which is why SetAsync binds "true" or "false" rather than a
    /// boolean.
    /// </summary>
    private static readonly Column[] Columns =
    [
        new(VersionTable.Version, ColumnType.Text),
        new(VersionTable.Tip, ColumnType.Text),
        new(VersionTable.DownloadUrl, ColumnType.Text),
        new(VersionTable.Force, ColumnType.Text),
    ];

    /// <summary>Writes a notice in place of the one before it.</summary>
    public Task SetAsync(VersionNotice notice) => Database.ChangeAsync(
        """
        INSERT INTO versions (objectId, createdAt, updatedAt, Ver, Tip, ApkUrl, Force) VALUES (?1, ?2, ?2, ?3, ?4, ?5, ?6)
        ON CONFLICT (objectId) DO UPDATE SET updatedAt = ?2, Ver = ?3, Tip = ?4, ApkUrl = ?5, Force = ?6
        """,
        notice.ObjectId, Now(), notice.Version, notice.Tip, notice.DownloadUrl, notice.IsForced ? "true" : "false");

    /// <summary>
    /// A notice set without an ObjectId of its own is found under "current".
    /// </summary>
    public override Task<JsonObject> GetAsync(string objectId) => FindAsync("versions", objectId);
}
