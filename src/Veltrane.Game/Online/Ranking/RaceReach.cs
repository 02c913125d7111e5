using System.Globalization;
using System.Text.RegularExpressions;
using Veltrane.Protocol.Racing;

namespace Veltrane.Game.Online;

/// <summary>
/// What any car can have reached in an online race since its countdown began: how long it has raced, how far and how many
/// overtakes. A peer's rank record beyond it, or a call that it has reached the goal before the goal is within it, is not
/// believed. Honest figures stay well inside: the slack covers a start a few seconds apart, and the wall clock a game that
/// stalls.
/// </summary>
public sealed partial class RaceReach
{
    /// <summary>How much earlier than this game another may have started, and how late its word may come.</summary>
    public const float SlackSeconds = 5;

    private const float KilometresPerUnit = 0.001f;

    private double startedAt = double.NaN, startedOnWall;

    /// <summary>The seconds that anyone can have raced by now.</summary>
    public float Seconds => SlackSeconds + (double.IsNaN(startedAt)
        ? 0
        : (float)Math.Max(Clock.Time - startedAt, Clock.RealTime - startedOnWall));

    /// <summary>The race's countdown has begun here.</summary>
    public void Start() => (startedAt, startedOnWall) = (Clock.Time, Clock.RealTime);

    /// <summary>A new race is being entered, whose countdown has not begun.</summary>
    public void Reset() => startedAt = double.NaN;

    /// <summary>The farthest that the fastest car, fully upgraded, goes in that time, in kilometres.</summary>
    public static float KilometresIn(float seconds) =>
        RoadLineMgrData.FastestTopSpeed * RoadLineMgr.ScrollPerSpeed * KilometresPerUnit * seconds;

    /// <summary>The most overtakes in that time: of every car that the road can be given, each passed twice.</summary>
    public static float OvertakesIn(float seconds) => RaceBounds.MostOvertakesPerSecond * seconds;

    /// <summary>Whether a record could be true by now: a car that the game has, a time of its own form and no later than
    /// now, and a distance and overtakes that can be made in that time.</summary>
    public bool Allows(NetRankInfo record)
    {
        if (table_cars.Get(record.playerCarId) is null || ReadTime(record.playerTime) is not { } seconds || seconds > Seconds)
            return false;
        float raced = seconds + SlackSeconds;
        return record.playerDis >= 0 && record.playerDis <= KilometresIn(raced)
            && record.playerCarJiFen >= 0 && record.playerCarJiFen <= OvertakesIn(raced);
    }

    /// <summary>Whether anyone can be at the goal by now.</summary>
    public bool AllowsGoal(float kilometres) => kilometres <= KilometresIn(Seconds);

    /// <summary>The seconds of a race time as the game writes it (hours, minutes, seconds and a tenth), or null.</summary>
    public static float? ReadTime(string text)
    {
        if (RaceTime().Match(text) is not { Success: true } time)
            return null;
        int Part(int group) => int.Parse(time.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
        return Part(1) * 3600f + Part(2) * 60 + Part(3) + Part(4) / 10f;
    }

    [GeneratedRegex(@"^(\d{2,3}):([0-5]\d):([0-5]\d)\.(\d)$", RegexOptions.CultureInvariant)]
    private static partial Regex RaceTime();
}
