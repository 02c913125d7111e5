namespace Veltrane.Services.Settings;

/// <summary>
/// The advertising channel of a build, in capitals; a member's name is also the analytics channel name. Not the game's
/// <c>ADType</c>, a place that asks for an ad; the game keeps its build's channel in <c>GM_Order.adType</c>.
/// </summary>
public enum ADTYPE
{
    /// <summary>No ads.</summary>
    NONE = 0,

    /// <summary>The engine maker's ad network.</summary>
    ENGINEADS = 1,

    /// <summary>The ad-aggregation SDK.</summary>
    MEDIATION = 2,

    /// <summary>The Yarq advertising SDK.</summary>
    adYarq = 3,

    /// <summary>The video-ad network.</summary>
    vid15 = 4,

    /// <summary>A store's distribution channel, without ads.</summary>
    tesq = 5,
}
