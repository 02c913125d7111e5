using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Veltrane.Protocol.Cloud;

namespace Veltrane.Server.Cloud;

/// <summary>A table that clients reach. Every operation is refused, unless the table overrides it.</summary>
internal abstract class CloudTable(string name, Column[] ownColumns, CloudDatabase database, TimeProvider time)
{
    private static readonly Column Id = new(CloudWire.ObjectId, ColumnType.Text);

    private readonly Column[] columns =
        [Id, new(CloudWire.CreatedAt, ColumnType.Text), new(CloudWire.UpdatedAt, ColumnType.Text), .. ownColumns];

    public string Name => name;

    protected CloudDatabase Database => database;

    public virtual Task<JsonObject> GetAsync(string objectId) => throw NotAllowed("read single records of");

    public virtual Task<List<JsonObject>> QueryAsync(TableQuery query) => throw NotAllowed("list");

    public virtual Task<JsonObject> CreateAsync(TableWrite write) => throw NotAllowed("create records in");

    public virtual Task<JsonObject> UpdateAsync(string objectId, TableWrite write) => throw NotAllowed("change");

    public Column ColumnNamed(string column) =>
        Array.Find(columns, known => known.Name == column)
        ?? throw RefusedRequest.Malformed($"the table {name} has no column '{column}'");

    /// <summary>The present moment, as it is stored and sent.</summary>
    protected string Now() => UtcNow.UtcDateTime.ToString("O");

    /// <summary>The present moment.</summary>
    protected DateTimeOffset UtcNow => time.GetUtcNow();

    /// <summary>Reads the object id and the selected columns, or all columns, of the rows that the SQL's end finds.</summary>
    protected Task<List<JsonObject>> SelectAsync(string[]? selection, string sqlEnd, params object?[] values)
    {
        // Only names from the table's own list reach the SQL.
        Column[] selected = selection is null ? columns : [Id, .. selection.Select(ColumnNamed)];
        string names = string.Join(", ", selected.Select(column => column.Name));
        return database.ReadAsync(row => ToJson(row, selected), $"SELECT {names} {sqlEnd}", values);
    }

    /// <summary>Reads the whole record that has an object id.</summary>
    protected async Task<JsonObject> FindAsync(string sqlTable, string objectId) =>
        (await SelectAsync(null, $"FROM {sqlTable} WHERE objectId = ?1", objectId)).FirstOrDefault()
        ?? throw RefusedRequest.NotFound(objectId);

    private static JsonObject ToJson(SqliteDataReader row, Column[] selected)
    {
        var record = new JsonObject();
        for (int place = 0; place < selected.Length; place++)
        {
            if (!row.IsDBNull(place))
                record[selected[place].Name] = selected[place].Read(row, place);
        }
        return record;
    }

    private RefusedRequest NotAllowed(string operation) => RefusedRequest.Forbidden($"clients cannot {operation} {name}");
}
