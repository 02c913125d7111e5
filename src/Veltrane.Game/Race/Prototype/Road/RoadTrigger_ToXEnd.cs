namespace Veltrane.Game.Race;

/// <summary>The way out of a corner: a traffic car ends its turn, and is straightened up as it leaves.</summary>
public sealed class RoadTrigger_ToXEnd : CornerTrigger, ITriggerListener
{
    private (RoadType Road, float Heading)? NextSide => curType switch
    {
        RoadType.ZToX => (RoadType.XRoad_back, 90),
        RoadType.ZToX_d => (RoadType.XRoad, 270),
        RoadType.XToZ => (RoadType.ZRoad, 180),
        RoadType.XToZ_d => (RoadType.ZRoad_back, 360),
        _ => null,
    };

    public void OnOverlapBegin(Collider other)
    {
        if (NextSide is { } side)
            other.Entity.Get<AICar>()?.SetRoadType(side.Road);
    }

    public void OnOverlapEnd(Collider other)
    {
        if (NextSide is { } side && other.Entity.Get<AICar>() is not null)
            other.Entity.Angles = new Vector3(0, side.Heading, 0);
    }
}
