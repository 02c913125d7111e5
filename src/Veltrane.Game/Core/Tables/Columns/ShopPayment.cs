namespace Veltrane.Game.Core;

/// <summary>How a row of the shop is paid for.</summary>
public enum ShopPayment
{
    Video = 1,

    /// <summary>The price is only shown; the row cannot be bought.</summary>
    Money = 2,
    Diamonds = 3,
}
