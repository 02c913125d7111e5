namespace Veltrane.Game.Race;

/// <summary>What the prototype's car is doing.</summary>
public enum CarState
{
    Throttle,
    Moveing,
}
