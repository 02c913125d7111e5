namespace Veltrane.Content.Ads;

/// <summary>What one house ad shows: one of the game's cars, and a driving tip.</summary>
internal sealed record Creative(table_cars Car, TipId Tip)
{
    private static readonly TipId[] Tips =
        [TipId.TipNextLane, TipId.TipTwoWay, TipId.TipCheckpoints, TipId.TipBrake, TipId.TipUpgrade];

    /// <summary>The ads take turns, from the dearest car down.</summary>
    public static Creative Numbered(int number) =>
        new(table_cars.GetAll()[^(1 + number % (table_cars.Count - 1))], Tips[number % Tips.Length]);
}
