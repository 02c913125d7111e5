namespace Veltrane.Game.Race;

/// <summary>What the player's car is doing.</summary>
public enum CarLineState
{
    /// <summary>Coasting.</summary>
    正常行驶中 = 0,

    /// <summary>Accelerating.</summary>
    加速中 = 1,

    /// <summary>Braking.</summary>
    刹车 = 2,

    /// <summary>Burning nitro, which no control does.</summary>
    氮气释放中 = 3,

    /// <summary>Crashed.</summary>
    死亡 = 4,
}
