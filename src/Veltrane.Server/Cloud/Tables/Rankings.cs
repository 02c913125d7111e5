using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Cloud;
using static Veltrane.Protocol.Cloud.RankingTable;
using NameFault = Veltrane.Protocol.Names.NameFault;
using NameRule = Veltrane.Protocol.Names.PlayerName;

namespace Veltrane.Server.Cloud;

/// <summary>The players' names and best scores. Anyone reads them; only the install that made a record changes it.</summary>
internal sealed class Rankings(CloudDatabase database, TimeProvider time) : CloudTable(RankingTable.Name, Columns, database, time)
{
    private const int IdLength = 20;
    private const int NoLimit = -1;

    private static readonly Column[] Columns =
    [
        new(PlayerName, ColumnType.Text),
        new(Score, ColumnType.Integer),
        new(UseCar, ColumnType.Integer),
        new(UseTime, ColumnType.Text),
        new(OnlineScore, ColumnType.Integer),
        new(OnlineUseCar, ColumnType.Integer),
        new(OnlineUseTime, ColumnType.Text),
        new(Achievements, ColumnType.Integer),
        new(Stars, ColumnType.Integer),
        new(SpeedScore, ColumnType.Integer),
        new(SpeedUseCar, ColumnType.Integer),
        new(SpeedUseTime, ColumnType.Text),
        new(Money, ColumnType.Integer),
    ];

    /// <summary>Serves the list of names and the leaderboard, on which the older of two equal records stands higher.</summary>
    public override Task<List<JsonObject>> QueryAsync(TableQuery query) => query switch
    {
        { Select: [PlayerName], Descending: null } =>
            SelectAsync(query.Select, "FROM rankings ORDER BY rowid LIMIT ?1", query.Limit ?? NoLimit),
        { Descending: Score, Limit: <= LeaderboardSize } =>
            SelectAsync(query.Select, "FROM rankings ORDER BY score DESC, rowid LIMIT ?1", query.Limit),
        _ => throw RefusedRequest.Forbidden(
            $"{Name} lists either '{PlayerName}' alone, or at most {LeaderboardSize} records by descending '{Score}'"),
    };

    public override async Task<JsonObject> CreateAsync(TableWrite write)
    {
        write.AllowOnly(PlayerName, Score, Achievements, Stars);
        string name = NameOf((string?)write[PlayerName] ?? "");
        if ((write[Score], write[Achievements], write[Stars]) is not (null or 0, null or 0, null or 0))
            throw RefusedRequest.Malformed("the numbers of a new record must be 0");

        string objectId = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        string now = Now();
        await StoreAsync(
            """
            INSERT INTO rankings (objectId, createdAt, updatedAt, ownerHash, playername, score, chengjiu, xing)
            VALUES (?1, ?2, ?2, ?3, ?4, 0, 0, 0)
            """,
            objectId, now, write.HashSecret(), name);
        return new JsonObject { [CloudWire.ObjectId] = objectId, [CloudWire.CreatedAt] = now };
    }

    public override async Task<JsonObject> UpdateAsync(string objectId, TableWrite write)
    {
        write.AllowOnly(PlayerName, Score);
        string? name = write[PlayerName] is string typed ? NameOf(typed) : null;
        if (write[Score] is int and < 0)
            throw RefusedRequest.Malformed("a score cannot be negative");

        string now = Now();
        int changed = await StoreAsync(
            """
            UPDATE rankings SET updatedAt = ?2, playername = coalesce(?4, playername), score = coalesce(?5, score)
            WHERE objectId = ?1 AND ownerHash = ?3
            """,
            objectId, now, write.HashSecret(), name, write[Score]);

        // Another install's record counts as missing: a game that lost its secret then makes a new one, and is not stuck.
        return changed == 0 ? throw RefusedRequest.NotFound(objectId) : new JsonObject { [CloudWire.UpdatedAt] = now };
    }

    /// <summary>The name as it is stored and compared, which is its normal form.</summary>
    private static string NameOf(string typed) => NameRule.Read(typed, out string name) switch
    {
        null => name,
        NameFault.Unseen => throw RefusedRequest.Malformed(
            "a player name takes only characters that show: no control, format, invisible or unassigned ones"),
        _ => throw RefusedRequest.Malformed($"a player name takes 1 to {MaxNameLength} characters, not counting spaces at its ends"),
    };

    private async Task<int> StoreAsync(string sql, params object?[] values)
    {
        try
        {
            return await Database.ChangeAsync(sql, values);
        }
        catch (SqliteException error) when (error.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT_UNIQUE)
        {
            throw RefusedRequest.Conflict("this player name is taken");
        }
    }
}
