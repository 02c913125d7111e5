namespace Veltrane.Game.Core;

/// <summary>The kind of race.</summary>
public enum RaceMode
{
    Endless = 0,
    Career = 1,
    Speed = 2,
    Online = 3,
}
