namespace Veltrane.Game.Race;

/// <summary>What a needle ("zhizhen") shows.</summary>
public enum ZhiZhenType
{
    /// <summary>The car's speed.</summary>
    MaiShu,

    /// <summary>The engine's revolutions within the gear.</summary>
    DangShu,

    /// <summary>Nothing: it sweeps once at start-up.</summary>
    QiDong,
}
