namespace Veltrane.Engine.Devices;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Landed,
    Moved,
    Resting,
    Lifted,
}
