namespace Veltrane.Game.Race;

/// <summary>Says which piece of the square road its object is.</summary>
public sealed class RoadInfo : Component
{
    public RoadType type;
}
