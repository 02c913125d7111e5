namespace Veltrane.Game.Ads;

/// <summary>
/// The places at which the game asks for an ad; the names are also those of the analytics events. Not
/// <see cref="ADTYPE"/>, in capitals, the channel of a build.
/// </summary>
public enum ADType
{
    _rewardedVideo = 0,
    _relive = 1,
    _double = 2,
    _Banner = 3,

    /// <summary>The splash.</summary>
    _kaiPin = 4,

    /// <summary>The lottery.</summary>
    _chouJiang = 5,

    /// <summary>The offer of diamonds.</summary>
    _zuanShi = 6,

    /// <summary>The multiplier; no network has a place for it.</summary>
    _Fanbei = 7,

    /// <summary>The offer of coins.</summary>
    _JinBi = 8,
}
