using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>A player of a room, as introduced to another.</summary>
[MessagePackObject]
public sealed record PlayerSnapshot(
    [property: Key(0)] int Actor,
    [property: Key(1)] string UserId,
    [property: Key(2)] string Nickname,
    [property: Key(3)] Dictionary<string, object> Properties);
