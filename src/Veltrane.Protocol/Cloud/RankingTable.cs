namespace Veltrane.Protocol.Cloud;

/// <summary>
/// The name, columns and limits of the table of players and their scores. The constants have capitals; the game's record
/// of the table has properties spelled as the columns are (<c>Score</c> names <c>score</c>).
/// </summary>
public static class RankingTable
{
    public const string Name = "Tarvelund";

    public const string PlayerName = "playername";
    public const string Score = "score";
    public const string UseCar = "useCar";
    public const string UseTime = "useTime";
    public const string OnlineScore = "onlineScore";
    public const string OnlineUseCar = "onlineUseCar";
    public const string OnlineUseTime = "onlineUseTime";
    public const string Achievements = "chengjiu";
    public const string Stars = "xing";
    public const string SpeedScore = "speedScore";
    public const string SpeedUseCar = "speedUseCar";
    public const string SpeedUseTime = "speedUseTime";
    public const string Money = "money";

    /// <summary>The longest name of a player, in UTF-16 units of its normal form.</summary>
    public const int MaxNameLength = Names.PlayerName.MaxLength;

    /// <summary>The most records that a query for the leaderboard can ask for.</summary>
    public const int LeaderboardSize = 50;
}
