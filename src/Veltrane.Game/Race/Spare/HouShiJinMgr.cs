namespace Veltrane.Game.Race;

/// <summary>Marks an object as a rear-view mirror. It has no behaviour.</summary>
public sealed class HouShiJinMgr : Component;
