namespace Veltrane.Game.Race;

/// <summary>The way into a corner: the player's car has the next side laid, and a traffic car begins its turn.</summary>
public sealed class RoadTrigger_MonsterCreator : CornerTrigger, ITriggerListener
{
    private const float HalfPiece = 126;

    /// <summary>Where a turn ends, from the corner's origin.</summary>
    private Vector3? TurnEnd => curType switch
    {
        RoadType.ZToX => new Vector3(HalfPiece, 0, -HalfPiece),
        RoadType.ZToX_d => new Vector3(-HalfPiece, 0, -HalfPiece),
        RoadType.XToZ => new Vector3(0, 0, -2 * HalfPiece),
        RoadType.XToZ_d => new Vector3(0, 0, HalfPiece),
        _ => null,
    };

    public void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Get<HeroController>() is not null)
            RoadGenerator.Required.SquareRoadShut(curType);
        // Every corner turns to the right, so one type serves for all.
        if (TurnEnd is { } end)
            other.Entity.Get<AICar>()?.TurnBegin((Entity.Parent!.Position + end) with { Y = 1 }, RoadType.ZToX_d);
    }
}
