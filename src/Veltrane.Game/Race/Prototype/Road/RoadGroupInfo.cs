namespace Veltrane.Game.Race;

/// <summary>Notes the length of a group of road pieces.</summary>
public sealed class RoadGroupInfo : Component
{
    public float Length = 1;
}
