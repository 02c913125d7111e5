namespace Veltrane.Services.Settings;

/// <summary>The advertising channel of a build. A member's name is also the analytics channel name.</summary>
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
