namespace Veltrane.Game.Race;

/// <summary>Marks an object as a scene's manager. It has no behaviour.</summary>
public sealed class GameMgr : Component;
