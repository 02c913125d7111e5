using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>Wraps a request so that its kind is written with it: a hub argument alone is encoded as its concrete type.</summary>
[MessagePackObject]
public sealed record RequestEnvelope([property: Key(0)] RoomRequest Request);
