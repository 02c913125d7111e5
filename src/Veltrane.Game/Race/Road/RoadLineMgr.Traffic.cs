namespace Veltrane.Game.Race;

// The pool of traffic cars.
public sealed partial class RoadLineMgr
{
    /// <summary>Every traffic car of the scene, shown or hidden, oldest first.</summary>
    public readonly List<Entity> aiList = [];

    /// <summary>Takes all traffic off the road.</summary>
    public void DisAllAI()
    {
        foreach (var car in aiList)
            car.Active = false;
    }
}
