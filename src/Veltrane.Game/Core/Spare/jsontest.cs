using System.Text.Json;

namespace Veltrane.Game.Core;

/// <summary>A developer's check of the JSON reader: logs the id of every achievement.</summary>
public sealed class jsontest : Component
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    protected override void OnCreate()
    {
        using var table = JsonDocument.Parse(Assets.Require<string>("jsonTable/chengjiu"));
        string wrapped = "{ \"list\": " + table.RootElement.GetProperty("RECORDS").GetRawText() + "}";
        foreach (var record in JsonSerializer.Deserialize<Response<table_chengjiu>>(wrapped, Options)!.list)
            Log.Info(record.id.ToString());
    }

    /// <summary>A list of records under the key "list".</summary>
    public sealed class Response<T>
    {
        public List<T> list = [];
    }

    /// <summary>The achievements under the key "persons".</summary>
    public sealed class ALL_table_chengjiu
    {
        public table_chengjiu[] persons = [];
    }
}
