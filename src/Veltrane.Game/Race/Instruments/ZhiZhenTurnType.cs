namespace Veltrane.Game.Race;

/// <summary>The way a needle turns as its reading rises.</summary>
public enum ZhiZhenTurnType
{
    /// <summary>Clockwise, through angles below zero.</summary>
    CW,

    /// <summary>Anticlockwise.</summary>
    AntCW,
}
