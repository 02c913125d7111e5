namespace Veltrane.Game.Core;

/// <summary>What a day of the sign-in cycle gives.</summary>
public enum SignInGift
{
    Coins = 0,
    Car = 1,
    Diamonds = 2,
}
