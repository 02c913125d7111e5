namespace Veltrane.Protocol.Rooms;

/// <summary>Whose games run a remote call.</summary>
public enum CallTarget
{
    Others,

    /// <summary>The caller's too, when the call comes back from the server.</summary>
    All,
}
