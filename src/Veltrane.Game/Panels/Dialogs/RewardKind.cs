namespace Veltrane.Game.Panels;

/// <summary>What the reward notice announces.</summary>
public enum RewardKind
{
    Coins = 0,
    Diamonds = 1,
    FixedText = 2,

    /// <summary>The coins of a new career level.</summary>
    LevelUp = 3,

    /// <summary>A car.</summary>
    Item = 4,
}
