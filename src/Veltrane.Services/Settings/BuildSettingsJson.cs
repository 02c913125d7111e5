using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrane.Services.Settings;

/// <summary>The reader of the settings file, generated at build time so that it costs nothing at launch.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class BuildSettingsJson : JsonSerializerContext;
