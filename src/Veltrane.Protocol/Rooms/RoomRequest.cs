using MessagePack;

namespace Veltrane.Protocol.Rooms;

/// <summary>What a client asks of the server. No request names its sender: the server knows it from the connection.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(SetNickname))]
[Union(2, typeof(SetProperties))]
[Union(3, typeof(ListRooms))]
[Union(4, typeof(CreateRoom))]
[Union(5, typeof(JoinRoom))]
[Union(6, typeof(JoinRandomRoom))]
[Union(7, typeof(LeaveRoom))]
[Union(8, typeof(ChangeRoom))]
[Union(9, typeof(RaiseEvent))]
[Union(10, typeof(CreateObject))]
[Union(11, typeof(RemoveObject))]
[Union(12, typeof(SendState))]
[Union(13, typeof(Call))]
public abstract record RoomRequest
{
    /// <summary>False for a request that no honest client sends; the server hangs up on it.</summary>
    public virtual bool IsWellFormed() => true;

    /// <summary>Opens the conversation; answered with <see cref="RoomNotice.Welcome"/>.</summary>
    [MessagePackObject]
    public sealed record Hello : RoomRequest;

    /// <summary>Sets the sender's name for the rooms it enters from now on.</summary>
    [MessagePackObject]
    public sealed record SetNickname([property: Key(0)] string Nickname) : RoomRequest
    {
        public override bool IsWellFormed() => Nickname is { Length: <= RoomLimits.NameLength };
    }

    /// <summary>Changes some of the sender's own properties, in a room or outside one.</summary>
    [MessagePackObject]
    public sealed record SetProperties([property: Key(0)] Dictionary<string, object> Changes) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsTable(Changes);
    }

    /// <summary>Asks for the rooms of a lobby that can be joined.</summary>
    [MessagePackObject]
    public sealed record ListRooms([property: Key(0)] string Lobby) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsName(Lobby);
    }

    /// <summary>Creates a room and enters it. Without a name, the server gives it one.</summary>
    [MessagePackObject]
    public sealed record CreateRoom(
        [property: Key(0)] string Lobby,
        [property: Key(1)] string? Name,
        [property: Key(2)] int MaxPlayers) : RoomRequest
    {
        public override bool IsWellFormed() =>
            RoomLimits.IsName(Lobby) && (Name is null || RoomLimits.IsName(Name)) && RoomLimits.IsPlayerLimit(MaxPlayers);
    }

    /// <summary>Enters the room of that name.</summary>
    [MessagePackObject]
    public sealed record JoinRoom([property: Key(0)] string Name) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsName(Name);
    }

    /// <summary>Enters a room of a lobby that has a place, and the given player limit if there is one.</summary>
    [MessagePackObject]
    public sealed record JoinRandomRoom([property: Key(0)] string Lobby, [property: Key(1)] int? MaxPlayers) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsName(Lobby);
    }

    /// <summary>Leaves the sender's room.</summary>
    [MessagePackObject]
    public sealed record LeaveRoom : RoomRequest;

    /// <summary>Opens or closes the room and sets its player limit. Only the master is heeded.</summary>
    [MessagePackObject]
    public sealed record ChangeRoom([property: Key(0)] bool IsOpen, [property: Key(1)] int MaxPlayers) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsPlayerLimit(MaxPlayers);
    }

    /// <summary>Sends an event to the whole room, the sender included; a cached one also to those who join later.</summary>
    [MessagePackObject]
    public sealed record RaiseEvent(
        [property: Key(0)] byte Code,
        [property: Key(1)] Dictionary<string, object>? Data,
        [property: Key(2)] bool Cached) : RoomRequest
    {
        public override bool IsWellFormed() => Code < ServiceEventCode.First && (Data is null || RoomLimits.IsTable(Data));
    }

    /// <summary>Has the others make an instance of a template, owned by the sender.</summary>
    [MessagePackObject]
    public sealed record CreateObject([property: Key(0)] int Number, [property: Key(1)] string Template) : RoomRequest
    {
        public override bool IsWellFormed() => PeerRights.MayCreate(Template);
    }

    /// <summary>Removes one of the sender's objects.</summary>
    [MessagePackObject]
    public sealed record RemoveObject([property: Key(0)] int Number) : RoomRequest;

    /// <summary>The latest state of one of the sender's objects. The only request that is not answered.</summary>
    [MessagePackObject]
    public sealed record SendState([property: Key(0)] int Number, [property: Key(1)] float[] State) : RoomRequest
    {
        public override bool IsWellFormed() => RoomLimits.IsState(State);
    }

    /// <summary>Runs a remote call on an object of the room.</summary>
    [MessagePackObject]
    public sealed record Call(
        [property: Key(0)] ObjectId Object,
        [property: Key(1)] string Name,
        [property: Key(2)] CallTarget Target) : RoomRequest
    {
        public override bool IsWellFormed() => PeerRights.MayCall(Name) && Enum.IsDefined(Target);
    }
}
