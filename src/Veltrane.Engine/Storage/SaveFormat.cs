using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Veltrane.Engine.Storage;

/// <summary>The save as text: a JSON object with one section for each kind of value.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Ints, values, json.WriteNumber);
            // As text, because JSON has no number for an infinity.
            WriteSection<float>(
                json, Floats, values, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, Strings, values, json.WriteString);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values of a save, or null when the bytes are not a whole one.</summary>
    /// <param name="bytes">The file's content.</param>
    /// <param name="unreadable">
    /// Gets the values that are not of their section's kind, such as a word among the whole numbers. They are left out, so
    /// that they read as their defaults, and a save edited by hand keeps everything else.
    /// </param>
    public static Dictionary<string, object>? Read(byte[] bytes, ICollection<string> unreadable)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            ReadSection(document, Ints, values, unreadable, AsInt);
            ReadSection(document, Floats, values, unreadable, AsFloat);
            ReadSection(document, Strings, values, unreadable, AsString);
            return values;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void ReadSection(
        JsonDocument document, string name, Dictionary<string, object> values, ICollection<string> unreadable,
        Func<JsonElement, object?> convert)
    {
        foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
        {
            if (convert(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                unreadable.Add($"\"{entry.Name}\": {entry.Value.GetRawText()} in \"{name}\"");
        }
    }

    private static object? AsInt(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : null;

    // Written as text; a number typed in by hand is taken as well.
    private static object? AsFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when float.TryParse(
            value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) => number,
        JsonValueKind.Number when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => null,
    };

    private static object? AsString(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is T typed)
                write(key, typed);
        }
        json.WriteEndObject();
    }
}
