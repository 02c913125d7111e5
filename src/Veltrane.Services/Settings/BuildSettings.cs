using System.Text.Json;
using Veltrane.Engine;
using Veltrane.Engine.Storage;

namespace Veltrane.Services.Settings;

/// <summary>The settings of a build, as read from veltrane.json. The command line overrides some of them.</summary>
public sealed record BuildSettings
{
    /// <summary>The settings that the host provides; without them, the defaults.</summary>
    public static BuildSettings Current => World.Current.Obtain<BuildSettings>();

    public ADTYPE Channel { get; set; } = ADTYPE.ENGINEADS;

    public Platform Platform { get; set; } = Platform.Desktop;

    /// <summary>The server of rooms, cloud tables and time; empty for the one that the game hosts itself.</summary>
    public string Server { get; set; } = "";

    /// <summary>The application key of the analytics logger.</summary>
    public string AnalyticsKey { get; set; } = "";

    /// <summary>The object id of the version notice in its cloud table.</summary>
    public string VersionRecordId { get; set; } = "";

    /// <summary>Where a new version is, when the notice names no link.</summary>
    public string DownloadUrl { get; set; } = "";

    /// <summary>The host of the store's review page.</summary>
    public string StoreHost { get; set; } = "";

    /// <summary>The game's id in the store.</summary>
    public string StoreId { get; set; } = "";

    public AdSettings Ads { get; set; } = new();

    /// <summary>Reads a settings file; without a path, the one beside the program.</summary>
    /// <exception cref="StorageException">The file is missing or malformed.</exception>
    public static BuildSettings Load(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "veltrane.json");
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), BuildSettingsJson.Default.BuildSettings)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException || StorageException.IsFileError(error))
        {
            throw new StorageException($"The settings file '{path}' cannot be read: {error.Message}", error);
        }
    }
}
