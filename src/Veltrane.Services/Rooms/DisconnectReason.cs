namespace Veltrane.Services.Rooms;

/// <summary>Why the client is no longer connected.</summary>
public enum DisconnectReason
{
    /// <summary>The game asked for it.</summary>
    Requested,

    /// <summary>No server answered.</summary>
    Unreachable,

    /// <summary>The server went away, fell silent or hung up.</summary>
    Lost,
}
