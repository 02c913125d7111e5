namespace Veltrane.Game.Race;

/// <summary>What a <see cref="CarEngineSound"/> is to sound like.</summary>
public enum EngineState
{
    /// <summary>Accelerating.</summary>
    jiasu = 0,

    /// <summary>Changing gear.</summary>
    huandang = 1,

    /// <summary>Slowing down.</summary>
    jiansu = 2,

    /// <summary>Drifting.</summary>
    piaoyi = 3,
    grind = 4,
    None = 5,
}
