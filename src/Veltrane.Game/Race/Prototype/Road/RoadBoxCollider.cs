namespace Veltrane.Game.Race;

/// <summary>Marks a solid box of the road. It has no behaviour.</summary>
public sealed class RoadBoxCollider : Component;
