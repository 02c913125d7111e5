namespace Veltrane.Game.Race;

/// <summary>What the driver of a traffic car may be doing.</summary>
public enum AIState
{
    /// <summary>Driving normally.</summary>
    正常行驶 = 0,

    /// <summary>Accelerating.</summary>
    加速 = 1,

    /// <summary>Slowing down.</summary>
    减速 = 2,

    /// <summary>Warning.</summary>
    预警 = 3,
}
