namespace Veltrane.Game.Race;

/// <summary>The figures of a relay race, which no mode uses.</summary>
public sealed class RelayRace
{
    public float RelayTime = 15;
    public float RoadLength = 3000;
    public float RoadCount = 3;
}
