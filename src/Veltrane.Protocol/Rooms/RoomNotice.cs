using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>What the server tells a client, in the order in which it happened.</summary>
[Union(0, typeof(Welcome))]
[Union(1, typeof(Answered))]
[Union(2, typeof(RoomList))]
[Union(3, typeof(Entered))]
[Union(4, typeof(Refused))]
[Union(5, typeof(Left))]
[Union(6, typeof(PlayerEntered))]
[Union(7, typeof(PlayerLeft))]
[Union(8, typeof(PropertiesChanged))]
[Union(9, typeof(RoomChanged))]
[Union(10, typeof(EventRaised))]
[Union(11, typeof(ObjectCreated))]
[Union(12, typeof(ObjectRemoved))]
[Union(13, typeof(StateSent))]
[Union(14, typeof(Called))]
public abstract record RoomNotice
{
    /// <summary>The client's identity for as long as this connection lasts.</summary>
    [MessagePackObject]
    public sealed record Welcome([property: Key(0)] string UserId) : RoomNotice;

    /// <summary>The oldest unanswered request is done, and all its notices came before this one.</summary>
    [MessagePackObject]
    public sealed record Answered([property: Key(0)] double ServerTime) : RoomNotice;

    /// <summary>The rooms of a lobby that can be joined, newest first.</summary>
    [MessagePackObject]
    public sealed record RoomList([property: Key(0)] string Lobby, [property: Key(1)] RoomSummary[] Rooms) : RoomNotice;

    /// <summary>The client is in a room; the room's objects and cached events follow. The first player is the master.</summary>
    [MessagePackObject]
    public sealed record Entered(
        [property: Key(0)] string Name,
        [property: Key(1)] string Lobby,
        [property: Key(2)] int MaxPlayers,
        [property: Key(3)] int Actor,
        [property: Key(4)] PlayerSnapshot[] Players,
        [property: Key(5)] bool Created) : RoomNotice;

    /// <summary>The client did not get into a room.</summary>
    [MessagePackObject]
    public sealed record Refused([property: Key(0)] EntryKind Entry, [property: Key(1)] Refusal Reason) : RoomNotice;

    /// <summary>The client has left its room.</summary>
    [MessagePackObject]
    public sealed record Left : RoomNotice;

    /// <summary>Another player has come in.</summary>
    [MessagePackObject]
    public sealed record PlayerEntered([property: Key(0)] PlayerSnapshot Player) : RoomNotice;

    /// <summary>Another player has gone, and their objects with them. The longest present is now the master.</summary>
    [MessagePackObject]
    public sealed record PlayerLeft([property: Key(0)] int Actor) : RoomNotice;

    /// <summary>A player has changed these properties.</summary>
    [MessagePackObject]
    public sealed record PropertiesChanged(
        [property: Key(0)] int Actor,
        [property: Key(1)] Dictionary<string, object> Changes) : RoomNotice;

    /// <summary>The master has changed the room.</summary>
    [MessagePackObject]
    public sealed record RoomChanged([property: Key(0)] bool IsOpen, [property: Key(1)] int MaxPlayers) : RoomNotice;

    /// <summary>A player's event, stamped with its real sender.</summary>
    [MessagePackObject]
    public sealed record EventRaised(
        [property: Key(0)] byte Code,
        [property: Key(1)] int Sender,
        [property: Key(2)] string SenderUserId,
        [property: Key(3)] Dictionary<string, object>? Data) : RoomNotice;

    /// <summary>Another player has created a networked object.</summary>
    [MessagePackObject]
    public sealed record ObjectCreated([property: Key(0)] ObjectId Object, [property: Key(1)] string Template) : RoomNotice;

    /// <summary>Another player has removed a networked object.</summary>
    [MessagePackObject]
    public sealed record ObjectRemoved([property: Key(0)] ObjectId Object) : RoomNotice;

    /// <summary>The state of another player's object, with the server time at which it was passed on.</summary>
    [MessagePackObject]
    public sealed record StateSent(
        [property: Key(0)] ObjectId Object,
        [property: Key(1)] double SentAt,
        [property: Key(2)] float[] State) : RoomNotice;

    /// <summary>A remote call to run, on an object of the player who made it, stamped with that player's actor number.</summary>
    [MessagePackObject]
    public sealed record Called(
        [property: Key(0)] ObjectId Object,
        [property: Key(1)] string Name,
        [property: Key(2)] int Sender) : RoomNotice;
}
