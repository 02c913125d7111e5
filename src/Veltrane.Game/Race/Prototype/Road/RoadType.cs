namespace Veltrane.Game.Race;

/// <summary>A direction of travel on the square road, or one of its corners.</summary>
public enum RoadType
{
    /// <summary>Toward negative x.</summary>
    XRoad,
    XRoad_back,

    /// <summary>Toward negative z.</summary>
    ZRoad,
    ZRoad_back,
    ToXRoad,
    ToZRoad,

    /// <summary>The corner into <see cref="XRoad_back"/>.</summary>
    ZToX,

    /// <summary>The corner into <see cref="XRoad"/>.</summary>
    ZToX_d,

    /// <summary>The corner into <see cref="ZRoad"/>.</summary>
    XToZ,

    /// <summary>The corner into <see cref="ZRoad_back"/>.</summary>
    XToZ_d,
}
