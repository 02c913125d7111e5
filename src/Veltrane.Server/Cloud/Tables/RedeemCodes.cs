using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>The redeem codes. The operator adds them; a player who knows one can read it, and use it up once.</summary>
internal sealed class RedeemCodes(CloudDatabase database, TimeProvider time) : CloudTable(CodeTable.Name, Columns, database, time)
{
    /// <summary>Capitals and digits, without those that are mistaken for each other.</summary>
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private static readonly Column[] Columns =
    [
        new(CodeTable.Code, ColumnType.Text),
        new(CodeTable.Coins, ColumnType.Integer),
        new(CodeTable.IsUsed, ColumnType.Boolean),
    ];

    /// <summary>Stores a new random code and returns it.</summary>
    public async Task<string> AddAsync(int coins)
    {
        string code = RandomNumberGenerator.GetString(Alphabet, CodeTable.CodeLength);
        await Database.ChangeAsync(
            "INSERT INTO codes (objectId, createdAt, updatedAt, duihuanma, coinCount, isGet) VALUES (?1, ?2, ?2, ?1, ?3, 0)",
            code, Now(), coins);
        return code;
    }

    public override Task<JsonObject> GetAsync(string objectId) => FindAsync("codes", objectId);

    public override async Task<JsonObject> UpdateAsync(string objectId, TableWrite write)
    {
        write.AllowOnly(CodeTable.IsUsed);
        if (write[CodeTable.IsUsed] is not true)
            throw RefusedRequest.Forbidden($"'{CodeTable.IsUsed}' can only turn true");

        // Testing and marking in one statement leaves one winner among players who enter a code together.
        string now = Now();
        const string Use = "UPDATE codes SET isGet = 1, updatedAt = ?2 WHERE objectId = ?1 AND isGet = 0";
        if (await Database.ChangeAsync(Use, objectId, now) == 1)
            return new JsonObject { [CloudWire.UpdatedAt] = now };

        await GetAsync(objectId); // Refuses a code that never existed in its own words.
        throw RefusedRequest.Conflict("this code has been used");
    }
}
