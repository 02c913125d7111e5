using Veltrane.Protocol.Cloud;
using Veltrane.Protocol.Names;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Online;

/// <summary>
/// A player's record in the ranking table. Its properties are named as the columns are spelled (<c>score</c>,
/// <c>playerName</c>); <see cref="RankingTable"/> names those columns with capitals, and <see cref="TABLENAME"/> is the cloud
/// table, not a data table's <c>TableName</c>.
/// </summary>
public sealed class GameScore : CloudRecord
{
    public const string TABLENAME = RankingTable.Name;

    /// <summary>The query for the best scores, highest first.</summary>
    public static CloudQuery Leaderboard { get; } = new(Descending: RankingTable.Score, Limit: RankingTable.LeaderboardSize);

    /// <summary>The name; null when the record has none, or one that the name rule does not allow.</summary>
    public string? playerName { get; set; }

    public int? score { get; set; }

    public int? useCar { get; set; }

    public string? useTime { get; set; }

    public int? onlineScore { get; set; }

    public int? onlineUseCar { get; set; }

    public string? onlineUseTime { get; set; }

    /// <summary>Achievements.</summary>
    public int? chengjiu { get; set; }

    /// <summary>Stars.</summary>
    public int? xing { get; set; }

    public int? speedScore { get; set; }

    public int? speedUseCar { get; set; }

    public string? speedUseTime { get; set; }

    public int? money { get; set; }

    public override void Read(CloudRow row)
    {
        base.Read(row);
        // A name that the rule refuses is none that a server of the game holds, and is not shown.
        playerName = row.Text(RankingTable.PlayerName) is { } name && PlayerName.Check(name) is null ? name : null;
        score = row.Integer(RankingTable.Score);
        useCar = row.Integer(RankingTable.UseCar);
        useTime = row.Text(RankingTable.UseTime);
        onlineScore = row.Integer(RankingTable.OnlineScore);
        onlineUseCar = row.Integer(RankingTable.OnlineUseCar);
        onlineUseTime = row.Text(RankingTable.OnlineUseTime);
        chengjiu = row.Integer(RankingTable.Achievements);
        xing = row.Integer(RankingTable.Stars);
        speedScore = row.Integer(RankingTable.SpeedScore);
        speedUseCar = row.Integer(RankingTable.SpeedUseCar);
        speedUseTime = row.Text(RankingTable.SpeedUseTime);
        money = row.Integer(RankingTable.Money);
    }

    public override void Write(CloudRow row)
    {
        row.Put(RankingTable.PlayerName, playerName);
        row.Put(RankingTable.Score, score);
        row.Put(RankingTable.UseCar, useCar);
        row.Put(RankingTable.UseTime, useTime);
        row.Put(RankingTable.OnlineScore, onlineScore);
        row.Put(RankingTable.OnlineUseCar, onlineUseCar);
        row.Put(RankingTable.OnlineUseTime, onlineUseTime);
        row.Put(RankingTable.Achievements, chengjiu);
        row.Put(RankingTable.Stars, xing);
        row.Put(RankingTable.SpeedScore, speedScore);
        row.Put(RankingTable.SpeedUseCar, speedUseCar);
        row.Put(RankingTable.SpeedUseTime, speedUseTime);
        row.Put(RankingTable.Money, money);
    }
}
