namespace Veltrane.Services.Settings;

/// <summary>The game's id at one ad network, and those of its ad places there. A place that the network lacks is empty.</summary>
public sealed record AdPlacements
{
    public string App { get; set; } = "";

    public string Reward { get; set; } = "";

    public string Revive { get; set; } = "";

    public string Double { get; set; } = "";

    public string Banner { get; set; } = "";

    public string Splash { get; set; } = "";

    public string Interstitial { get; set; } = "";

    public string Native { get; set; } = "";

    public string FullScreen { get; set; } = "";
}
