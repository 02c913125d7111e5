using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Veltrane.Engine.Storage;

namespace Veltrane.Game.Core;

/// <summary>The base of every record of a data table. A record's fields are named as the keys of its resource.</summary>
public abstract class ADataModel
{
    /// <summary>Reads the table of that name into a new list.</summary>
    /// <exception cref="StorageException">The table is missing or malformed.</exception>
    public static List<T> LoadFromJson<T>(string name) where T : ADataModel
    {
        string text = Assets.Load<string>(PathOf(name)) ?? throw Faulty(name, "is missing");
        try
        {
            var reader = (JsonTypeInfo<RecordsFile<T>>)RecordsJson.Default.GetTypeInfo(typeof(RecordsFile<T>))!;
            return JsonSerializer.Deserialize(text, reader)?.RECORDS is { } records && !records.Contains(null!)
                ? records
                : throw Faulty(name, "has no array of objects under \"RECORDS\"");
        }
        catch (JsonException error)
        {
            throw Faulty(name, $"is malformed: {error.Message.ReplaceLineEndings(" ")}");
        }
    }

    internal static StorageException Faulty(string name, string fault) => new($"The data table '{PathOf(name)}' {fault}");

    /// <summary>The resource path of the table of that name.</summary>
    public static string PathOf(string name) => "jsonTable/" + name;
}
