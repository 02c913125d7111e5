using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Cloud;
using static Veltrane.Protocol.Cloud.RankingTable;
using NameFault = Veltrane.Protocol.Names.NameFault;
using NameRule = Veltrane.Protocol.Names.PlayerName;

namespace Veltrane.Server.Cloud;

/// <summary>
/// The players' names and best scores, one record to an install. Anyone reads them; only the install that made a record
/// changes it.
/// </summary>
internal sealed class Rankings(CloudDatabase database, TimeProvider time, CreationBudget budget)
    : CloudTable(RankingTable.Name, Columns, database, time)
{
    private const int IdLength = 20;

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

    /// <summary>
    /// Serves the leaderboard, on which the older of two equal records stands higher. It lists nothing else: a list of every
    /// name grows with the players, and a write of a taken name is refused anyway.
    /// </summary>
    public override Task<List<JsonObject>> QueryAsync(TableQuery query) => query switch
    {
        { Descending: Score, Limit: <= LeaderboardSize } =>
            SelectAsync(query.Select, "FROM rankings ORDER BY score DESC, rowid LIMIT ?1", query.Limit),
        _ => throw RefusedRequest.Forbidden($"{Name} lists only at most {LeaderboardSize} records by descending '{Score}'"),
    };

    /// <summary>
    /// Makes the install's one record. An install that has one already gets that one back under the new name, so that a game
    /// which lost its receipt goes on with it.
    /// </summary>
    public override Task<JsonObject> CreateAsync(TableWrite write)
    {
        write.AllowOnly(PlayerName, Score, Achievements, Stars);
        string name = NameOf((string?)write[PlayerName] ?? "");
        if ((write[Score], write[Achievements], write[Stars]) is not (null or 0, null or 0, null or 0))
            throw RefusedRequest.Malformed("the numbers of a new record must be 0");

        byte[] owner = write.HashSecret();
        return StoreAsync(open =>
        {
            string now = Now();
            const string Own = "SELECT objectId, createdAt FROM rankings WHERE ownerHash = ?1 ORDER BY rowid LIMIT 1";
            if (CloudDatabase.Read(open, row => Receipt(row.GetString(0), row.GetString(1)), Own, owner) is [var receipt])
            {
                CloudDatabase.Change(
                    open,
                    """
                    UPDATE rankings SET updatedAt = ?2, playername = ?3, nameKey = ?4
                    WHERE objectId = ?1 AND playername <> ?3
                    """,
                    (string)receipt[CloudWire.ObjectId]!, now, name, NameRule.LookAlike(name));
                return receipt;
            }
            if (!budget.HasRoom(write.Sender))
            {
                throw new RefusedRequest(
                    HttpStatusCode.TooManyRequests,
                    $"this address has made {budget.PerMinute} new players in the last minute; try again in a minute");
            }

            string objectId = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
            CloudDatabase.Change(
                open,
                """
                INSERT INTO rankings (objectId, createdAt, updatedAt, ownerHash, playername, nameKey, score, chengjiu, xing)
                VALUES (?1, ?2, ?2, ?3, ?4, ?5, 0, 0, 0)
                """,
                objectId, now, owner, name, NameRule.LookAlike(name));
            budget.Spend(write.Sender);
            return Receipt(objectId, now);
        });
    }

    /// <summary>
    /// Changes the name or the best score. A record already has its own name, so that name counts as taken; a name that
    /// reads as another record's is taken too; and a score is refused that no race can have made by now.
    /// </summary>
    public override Task<JsonObject> UpdateAsync(string objectId, TableWrite write)
    {
        write.AllowOnly(PlayerName, Score);
        string? name = write[PlayerName] is string typed ? NameOf(typed) : null;
        int? score = write[Score] as int?;
        if (score < 0)
            throw RefusedRequest.Malformed("a score cannot be negative");

        byte[] owner = write.HashSecret();
        return StoreAsync(open =>
        {
            // Another install's record counts as missing: a game that lost its secret then makes a new one, and is not stuck.
            // A record that an older game made with the secret that it sent becomes the install's new secret's at its first
            // write that proves it, and that older secret is then worth nothing here.
            const string Find = "SELECT playername, ownerHash, createdAt FROM rankings WHERE objectId = ?1";
            if (CloudDatabase.Read(
                    open, row => (Name: row.GetString(0), Owner: (byte[])row.GetValue(1), Made: row.GetString(2)), Find, objectId)
                    is not [var (current, held, made)]
                || !(CryptographicOperations.FixedTimeEquals(held, owner) || write.FormerOwner.Owns(held)))
            {
                throw RefusedRequest.NotFound(objectId);
            }
            if (name == current)
                throw NameTaken();
            if (score > ReachableScore.By(DateTimeOffset.Parse(made, CultureInfo.InvariantCulture), UtcNow))
            {
                throw RefusedRequest.Malformed(
                    $"a score of {score} is more than any race can have made since this player's record was made");
            }
            CloudDatabase.Change(open, "UPDATE rankings SET ownerHash = ?2 WHERE objectId = ?1", objectId, owner);

            string now = Now();
            CloudDatabase.Change(
                open,
                """
                UPDATE rankings SET updatedAt = ?2, playername = coalesce(?3, playername),
                    nameKey = coalesce(?5, nameKey), score = coalesce(?4, score)
                WHERE objectId = ?1
                """,
                objectId, now, name, write[Score], name is null ? null : NameRule.LookAlike(name));
            return new JsonObject { [CloudWire.UpdatedAt] = now };
        });
    }

    /// <summary>Removes the record of the player of that name, as the operator may; false when there is none.</summary>
    public static async Task<bool> RemoveAsync(CloudDatabase database, string name) =>
        await database.ChangeAsync("DELETE FROM rankings WHERE playername = ?1", NameOf(name)) > 0;

    private static JsonObject Receipt(string objectId, string createdAt) =>
        new() { [CloudWire.ObjectId] = objectId, [CloudWire.CreatedAt] = createdAt };

    private static RefusedRequest NameTaken() => RefusedRequest.Conflict("this player name is taken");

    /// <summary>The name as it is stored and compared, which is its normal form.</summary>
    private static string NameOf(string typed) => NameRule.Read(typed, out string name) switch
    {
        null => name,
        NameFault.Unseen => throw RefusedRequest.Malformed(
            "a player name takes only characters that show: no control, format, invisible, blank or unassigned ones, and "
            + "selectors and joiners only in emoji"),
        NameFault.StackedMarks => throw RefusedRequest.Malformed(
            $"a player name takes accents and other marks only on a letter or digit, at most {NameRule.MaxMarksOnALetter} on one"),
        _ => throw RefusedRequest.Malformed($"a player name takes 1 to {MaxNameLength} characters, without spaces at its ends"),
    };

    private async Task<JsonObject> StoreAsync(Func<SqliteConnection, JsonObject> work)
    {
        try
        {
            return await Database.TransactAsync(work);
        }
        catch (SqliteException error) when (error.SqliteExtendedErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT_UNIQUE)
        {
            throw NameTaken();
        }
    }
}
