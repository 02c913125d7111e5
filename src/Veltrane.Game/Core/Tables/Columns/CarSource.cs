namespace Veltrane.Game.Core;

/// <summary>How a car is obtained.</summary>
public enum CarSource
{
    Coins = 0,
    Diamonds = 1,
    Shop = 2,
    SignIn = 3,
}
