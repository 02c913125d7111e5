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
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in document.RootElement.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture);
            foreach (var entry in document.RootElement.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
            return values;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException)
        {
            return null;
        }
    }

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
