namespace Veltrane.Game.Core;

/// <summary>A stage of the career; the ids run from 1 without gaps.</summary>
[TableTag(TableName = "shengya")]
public sealed partial class table_shengya : TableRecord<table_shengya>
{
    public const int FirstStageId = 1;

    public string name = "";
    public StageGoal type;

    /// <summary>The seconds on the clock at the start.</summary>
    public float StartRaceTime;

    /// <summary>The seconds that a checkpoint or a revive adds.</summary>
    public float AddTime;

    /// <summary>The number of sections, each of which ends in a checkpoint or the finish.</summary>
    public int RaceParaCount;

    /// <summary>The length in kilometres.</summary>
    public float RaceDistance;

    public int OverTakeNum;
    public Currency RewardType;

    /// <summary>The coins for the first win, and its experience whatever the currency.</summary>
    public int RewardCoin;

    /// <summary>The diamonds for the first win.</summary>
    public int RewardZuan;

    public int map;

    /// <summary>1 for two-way traffic.</summary>
    public int direction;

    /// <summary>How many traffic cars may be ahead of the player at once.</summary>
    public int AIcount;

    public bool IsTwoWay => direction == 1;

    /// <summary>The amount paid for the first win, in the stage's currency.</summary>
    public int Reward => RewardType == Currency.Coins ? RewardCoin : RewardZuan;

    /// <summary>The goal in words, in the chosen language.</summary>
    public string GoalText => type switch
    {
        StageGoal.Overtakes => table_tips.Format(TipId.StageGoalOvertakes, StartRaceTime, OverTakeNum),
        StageGoal.Distance => table_tips.Format(TipId.StageGoalDistance, StartRaceTime, RaceDistance),
        _ => table_tips.Format(TipId.StageGoalTime, StartRaceTime),
    };
}
