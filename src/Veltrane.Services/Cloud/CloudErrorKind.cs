namespace Veltrane.Services.Cloud;

/// <summary>Why a request failed.</summary>
public enum CloudErrorKind
{
    /// <summary>The server is down, slow or unintelligible. A write may or may not have happened.</summary>
    Unavailable,

    /// <summary>There is no such record, or it is another install's.</summary>
    NotFound,

    /// <summary>Somebody was first: the name is taken, or the code has been used.</summary>
    Conflict,

    /// <summary>The request is malformed or not allowed.</summary>
    Refused,

    /// <summary>The server takes no more such requests from this address for now; the same one may succeed in a minute.</summary>
    TooMany,
}
