namespace Veltrane.Protocol.Racing;

/// <summary>
/// How much traffic a race can be given, and so how many overtakes it can count: the bound by which the game weighs
/// what another player says of a race, and the server a player's best score.
/// </summary>
public static class RaceBounds
{
    /// <summary>The shortest time between two batches of traffic on the road ahead, in seconds of the race.</summary>
    public const float ShortestTrafficGap = 0.5f;

    /// <summary>The most cars in one batch: a pair.</summary>
    public const int MostCarsAtOnce = 2;

    /// <summary>The most traffic that the road can be given in a second: a pair at each shortest gap.</summary>
    public const float MostCarsPerSecond = MostCarsAtOnce / ShortestTrafficGap;

    /// <summary>A car that falls behind may be passed again, and counts again.</summary>
    public const float OvertakesPerCarMade = 2;

    /// <summary>The most overtakes that a race counts in a second: each car the road is given, passed twice.</summary>
    public const float MostOvertakesPerSecond = OvertakesPerCarMade * MostCarsPerSecond;
}
