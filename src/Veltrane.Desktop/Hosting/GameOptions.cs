using Veltrane.Services.Settings;

namespace Veltrane.Desktop.Hosting;

/// <summary>What a session is started with.</summary>
/// <param name="DataFolder">Where the save is.</param>
/// <param name="Settings">The build's settings, with what the command line changed.</param>
/// <param name="Seed">Seeds all chance in the rules.</param>
public sealed record GameOptions(string DataFolder, BuildSettings Settings, int Seed)
{
    /// <summary>Texts that stand in for the shipped tables, by name: how a developer tries a longer career, say.</summary>
    public IReadOnlyDictionary<string, string> Tables { get; init; } = new Dictionary<string, string>();
}
