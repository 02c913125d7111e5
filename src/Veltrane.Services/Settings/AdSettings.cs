namespace Veltrane.Services.Settings;

/// <summary>What the four ad networks know the game and its ad places by.</summary>
public sealed record AdSettings
{
    /// <summary>The game's ids at the engine's own network, on Apple devices and elsewhere.</summary>
    public string AppleGameId { get; set; } = "";

    /// <inheritdoc cref="AppleGameId"/>
    public string AndroidGameId { get; set; } = "";

    public bool TestMode { get; set; }

    public AdPlacements Mediation { get; set; } = new();

    public AdPlacements Yarq { get; set; } = new();

    public AdPlacements Vid { get; set; } = new();
}
