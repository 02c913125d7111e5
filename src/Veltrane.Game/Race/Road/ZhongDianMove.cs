namespace Veltrane.Game.Race;

/// <summary>Brings a checkpoint or finish marker nearer with the road. The marker's own up axis points down the road.</summary>
public sealed class ZhongDianMove : Component
{
    protected override void OnFrame()
    {
        if (RoadLineMgr.Inst is { IsRolling: true } road)
            Entity.MoveInOwnSpace(new Vector3(0, -road.netCarSpeedFrame, 0));
    }
}
