namespace Veltrane.Game.Race;

/// <summary>A trigger that is a child of one of the square road's corners.</summary>
public abstract class CornerTrigger : Component
{
    /// <summary>Which corner it belongs to.</summary>
    protected RoadType curType { get; private set; }

    protected override void OnStart() => curType = Entity.Parent!.Require<RoadInfo>().type;
}
