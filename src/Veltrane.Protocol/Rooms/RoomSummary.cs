using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>One row of a lobby's room list.</summary>
[MessagePackObject]
public sealed record RoomSummary(
    [property: Key(0)] string Name,
    [property: Key(1)] int PlayerCount,
    [property: Key(2)] int MaxPlayers);
