using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Veltrane.Server.Cloud;

/// <summary>A column of a cloud table. It has the same name in requests and in the database.</summary>
internal sealed record Column(string Name, ColumnType Type)
{
    /// <summary>The value that a client sent for this column, which must be of its type.</summary>
    public object Accept(JsonElement sent) => (Type, sent.ValueKind) switch
    {
        (ColumnType.Text, JsonValueKind.String) => sent.GetString()!,
        (ColumnType.Integer, JsonValueKind.Number) when sent.TryGetInt32(out int number) => number,
        (ColumnType.Boolean, JsonValueKind.True or JsonValueKind.False) => sent.GetBoolean(),
        _ => throw RefusedRequest.Malformed($"the column '{Name}' takes {Type.ToString().ToLowerInvariant()} values"),
    };

    public JsonNode Read(SqliteDataReader row, int place) => Type switch
    {
        ColumnType.Text => JsonValue.Create(row.GetString(place)),
        ColumnType.Integer => JsonValue.Create(row.GetInt32(place)),
        _ => JsonValue.Create(row.GetBoolean(place)),
    };
}
