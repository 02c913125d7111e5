using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>Names a networked object in its room: the actor number of its owner and the number the owner gave it.</summary>
[MessagePackObject]
public readonly record struct ObjectId([property: Key(0)] int Owner, [property: Key(1)] int Number);
