using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>Everything that a player can see, as visits. The photographs and the test of the panels both follow it.</summary>
public static class Tour
{
    /// <summary>The window shapes in which the menus are looked at; the first is the usual one.</summary>
    public static IReadOnlyList<(int Width, int Height)> Screens { get; } = [(1280, 720), (1024, 768), (2560, 1080)];

    public static IReadOnlyList<Visit> Visits { get; } =
    [
        new("welcome", MenuVisits.Welcome),
        new("garage", MenuVisits.Garage),
        new("settings", MenuVisits.Settings),
        new("offers", MenuVisits.Offers),
        new("interstitial", MenuVisits.Interstitial) { Channel = ADTYPE.vid15 },
        new("banner", MenuVisits.Banner),
        new("version", MenuVisits.VersionNotice) { Channel = ADTYPE.vid15 },
        new("first-version", MenuVisits.FirstVersionNotice) { Channel = ADTYPE.vid15 },
        new("leaderboard", MenuVisits.Leaderboard),
        new("modes", MenuVisits.Modes),
        new("dialogs", MenuVisits.Dialogs),
        new("shop", MenuVisits.Shop) { Platform = Platform.Apple },
        new("endless", RaceVisits.Endless),
        new("career", RaceVisits.Career),
        new("speed", RaceVisits.Speed),
        new("online", OnlineVisit.Walk),
        new("cars", ScenicVisits.Cars) { IsScenic = true },
        new("traffic", ScenicVisits.Traffic) { IsScenic = true },
        new("maps", ScenicVisits.Maps) { IsScenic = true },
        new("posters", ScenicVisits.Posters) { IsScenic = true },
    ];
}
