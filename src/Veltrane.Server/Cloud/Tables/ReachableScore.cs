using System.Text.Json;
using Veltrane.Protocol.Racing;

namespace Veltrane.Server.Cloud;

/// <summary>
/// The best score that a player can have made by some moment, which a new score for the leaderboard is held to. A race
/// scores the points of its car for each overtake; so no race makes more in a second than the car of the most points
/// with every overtake that the traffic allows. An endless race has no end of its own, so the bound is a matter of
/// time: the time since the record was made, and a day's race for a best that was made before it.
/// </summary>
internal static class ReachableScore
{
    /// <summary>The longest race that a best made before the player's record may have taken.</summary>
    public static readonly TimeSpan RaceBeforeRecord = TimeSpan.FromDays(1);

    /// <summary>The most points that a car of the game earns for one overtake.</summary>
    public static int MostPointsPerOvertake { get; } = ReadMostPointsPerOvertake();

    /// <summary>The most points that a race makes in a second.</summary>
    public static double PointsPerSecond => MostPointsPerOvertake * (double)RaceBounds.MostOvertakesPerSecond;

    /// <summary>The highest score that a record made at one moment can hold at another.</summary>
    public static long By(DateTimeOffset recordMade, DateTimeOffset now)
    {
        var raced = (now > recordMade ? now - recordMade : TimeSpan.Zero) + RaceBeforeRecord;
        return (long)(PointsPerSecond * raced.TotalSeconds);
    }

    private static int ReadMostPointsPerOvertake()
    {
        using var table = typeof(ReachableScore).Assembly.GetManifestResourceStream("cars.json")
            ?? throw new InvalidOperationException("The server was built without the game's table of cars.");
        using var cars = JsonDocument.Parse(table);
        return cars.RootElement.GetProperty("RECORDS").EnumerateArray().Max(car => car.GetProperty("score").GetInt32());
    }
}
