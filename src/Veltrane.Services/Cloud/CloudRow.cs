using System.Text.Json.Nodes;

namespace Veltrane.Services.Cloud;

/// <summary>The columns of a record as they travel. A column without a value is absent, and reads as null.</summary>
/// <remarks>Reading a column that holds another type throws a <see cref="FormatException"/>, which fails the request.</remarks>
public sealed class CloudRow
{
    private readonly JsonObject columns;

    internal CloudRow() => columns = [];

    private CloudRow(JsonNode? node) => columns = node as JsonObject ?? throw new FormatException("the answer holds no record");

    public string? Text(string column) => Value<string>(column);

    /// <summary>A text column, read as absent when it is longer than a server of the game can have stored.</summary>
    public string? Text(string column, int longest) => Text(column) is { } text && text.Length <= longest ? text : null;

    public int? Integer(string column) => Value<int?>(column);

    public bool? Boolean(string column) => Value<bool?>(column);

    public DateTime? Time(string column) => Value<DateTime?>(column);

    /// <summary>Sets a column to a text, an integer or a boolean; null leaves it out.</summary>
    public void Put(string column, JsonNode? value)
    {
        if (value is not null)
            columns[column] = value;
    }

    public override string ToString() => columns.ToJsonString();

    internal static CloudRow Parse(string json) => new(JsonNode.Parse(json));

    internal static FormatException Lacks(string column) => new($"the answer has no usable '{column}'");

    internal IEnumerable<CloudRow> Rows(string member) =>
        (columns[member] as JsonArray ?? throw Lacks(member)).Select(row => new CloudRow(row));

    private T? Value<T>(string column) => columns[column] switch
    {
        null => default,
        JsonValue value when value.TryGetValue(out T? typed) => typed,
        _ => throw Lacks(column),
    };
}
