namespace Veltrane.Game.Race;

/// <summary>Marks a flat trigger of the road. It has no behaviour.</summary>
public sealed class Road2dTriger : Component;
