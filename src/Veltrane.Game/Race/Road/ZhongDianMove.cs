namespace Veltrane.Game.Race;

/// <summary>Brings a checkpoint or finish marker nearer with the road. The marker's own up axis points down the road.</summary>
public sealed class ZhongDianMove : Component
{
    protected override void OnFrame()
    {
        if (RoadLineMgr.Inst is { IsGenrateRoad: true } road)
            Entity.MoveInOwnSpace(new Vector3(0, -road.FrameScroll, 0));
    }
}
