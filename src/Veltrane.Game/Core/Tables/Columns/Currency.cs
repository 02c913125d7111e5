namespace Veltrane.Game.Core;

/// <summary>What a price or a reward is counted in.</summary>
public enum Currency
{
    Coins = 0,
    Diamonds = 1,
}
