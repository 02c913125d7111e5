namespace Veltrane.Protocol.Rooms;

/// <summary>The ways into a room.</summary>
public enum EntryKind
{
    Create,
    Join,
    JoinRandom,
}
