using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>How a <see cref="Driver"/> runs the game.</summary>
public sealed record DriverOptions
{
    /// <summary>The build's settings. Without a server in them, the driver starts one of its own on a free port.</summary>
    public BuildSettings Settings { get; init; } = BuildSettings.Load();

    /// <summary>Where the save is; by default a fresh folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Texts that stand in for the shipped tables, by name.</summary>
    public IReadOnlyDictionary<string, string> Tables { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether the game is drawn, in its real window.</summary>
    public bool Window { get; init; }

    /// <summary>Whether game time keeps step with the clock, instead of passing as fast as it can.</summary>
    public bool Realtime { get; init; }

    /// <summary>The date as the driver's own server tells it.</summary>
    public TimeProvider ServerTime { get; init; } = TimeProvider.System;
}
