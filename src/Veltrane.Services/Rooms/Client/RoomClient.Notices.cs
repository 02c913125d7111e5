using Veltrane.Engine;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

// What the server says: applied to the client's picture of the room, then passed on to the listeners.
public sealed partial class RoomClient
{
    private int deliveryScheduled;

    /// <summary>Whether the listeners, told that a room was joined, have yet to hear that it was left.</summary>
    private bool owesRoomLeft;

    /// <summary>Raised for every notice after it has been applied: how a client without a scene learns what happens.</summary>
    public event Action<RoomNotice>? Noticed;

    /// <summary>Has what is waiting delivered at the start of the next frame. Any thread may ask.</summary>
    internal void ScheduleDelivery()
    {
        if (Interlocked.Exchange(ref deliveryScheduled, 1) == 0)
            inbox.Post(Deliver);
    }

    private bool IsHeld => stage?.IsLoading == true;

    private void Deliver()
    {
        Interlocked.Exchange(ref deliveryScheduled, 0);
        if (this.connection is not { } connection)
            return;

        // Read first: whatever came before the end is then certain to be in the backlog.
        var ended = connection.Ended;
        for (var left = connection.Backlog; left > 0 && !IsHeld && connection.TryReceive(out var notice); left--)
            Log.Guard((Client: this, Notice: notice), static arrival => arrival.Client.Apply(arrival.Notice));

        if (ended is { } reason && !IsHeld)
            Drop(reason);
    }

    private void Apply(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Welcome welcome:
                Introduce(welcome.UserId);
                break;
            case RoomNotice.RoomList list:
                Browse(list);
                break;
            case RoomNotice.Entered entered:
                Enter(entered);
                break;
            case RoomNotice.Refused refused:
                Refuse(refused.Entry, new RoomFailure(refused.Reason));
                break;
            case RoomNotice.Left:
                // The server may take the player out of a room by itself, and seat it in another straight after: what the
                // listeners do about the room they lost must not be taken for leaving the next.
                if (InRoom)
                    ForgetRoom();
                ReportRoomLeft();
                break;
            case var _ when Room is { } room:
                ApplyToRoom(room, notice);
                break;
        }

        Noticed?.Invoke(notice);
    }

    private void ApplyToRoom(Room room, RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.PlayerEntered entered:
                AddPlayer(room, new RoomPlayer(this, entered.Player));
                break;
            case RoomNotice.PlayerLeft left when room.FindPlayer(left.Actor) is { IsLocal: false } player:
                RemovePlayer(room, player);
                break;
            case RoomNotice.PropertiesChanged changed when room.FindPlayer(changed.Actor) is { } player:
                ChangeProperties(player, changed.Changes);
                break;
            case RoomNotice.RoomChanged changed:
                room.Apply(changed);
                Tell(listener => listener.OnRoomChanged());
                break;
            case RoomNotice.EventRaised raised when PeerRights.MayRaise(raised.Code, raised.Data, raised.SenderUserId):
                Raise(new RoomEvent(raised.Code, raised.Sender, raised.SenderUserId, raised.Data));
                break;
            default:
                stage?.Apply(notice);
                break;
        }
    }

    private void Introduce(string userId)
    {
        IsConnected = true;
        LocalPlayer.UserId = userId;
        Send(new RoomRequest.SetNickname(LocalPlayer.Nickname));
        Send(new RoomRequest.SetProperties(new(LocalPlayer.Properties)));
        Tell(listener => listener.OnConnected());
    }

    private void Browse(RoomNotice.RoomList list)
    {
        if (Lobby != list.Lobby)
        {
            Lobby = list.Lobby;
            Tell(listener => listener.OnLobbyJoined());
        }

        Tell(listener => listener.OnRoomList(list.Rooms));
    }

    private void Enter(RoomNotice.Entered entered)
    {
        LocalPlayer.ActorNumber = entered.Actor;
        Room = new Room(this, entered);
        owesRoomLeft = true;
        if (entered.Created)
            Tell(listener => listener.OnRoomCreated());
        Tell(listener => listener.OnRoomJoined());
    }

    private void Refuse(EntryKind entry, RoomFailure failure) => Tell(entry switch
    {
        EntryKind.Create => listener => listener.OnCreateRoomFailed(failure),
        EntryKind.Join => listener => listener.OnJoinRoomFailed(failure),
        _ => listener => listener.OnJoinRandomFailed(failure),
    });

    private void AddPlayer(Room room, RoomPlayer player)
    {
        room.Add(player);
        Tell(listener => listener.OnPlayerEntered(player));
        Raise(ServiceEventCode.PlayerEntered, player);
    }

    private void RemovePlayer(Room room, RoomPlayer player)
    {
        var wasMaster = player.IsMaster;
        room.Remove(player);
        stage?.RemoveOwnedBy(player.ActorNumber);
        Tell(listener => listener.OnPlayerLeft(player));
        if (wasMaster && Room == room)
            Tell(listener => listener.OnMasterChanged(room.Master));
        Raise(ServiceEventCode.PlayerLeft, player);
    }

    private void ChangeProperties(RoomPlayer player, Dictionary<string, object> changes)
    {
        // The local player's changes hold already, and an echo could undo a newer one.
        if (!player.IsLocal)
        {
            foreach (var (key, value) in changes)
                player.Properties[key] = value;
        }

        Tell(listener => listener.OnPlayerPropertiesChanged(player));
        Raise(ServiceEventCode.PropertiesChanged, player);
    }

    private void Drop(DisconnectReason reason)
    {
        (connection, IsConnected, Lobby) = (null, false, null);
        ForgetRoom();
        ReportRoomLeft();
        Tell(listener => listener.OnDisconnected(reason));
    }

    private void ReportRoomLeft()
    {
        if (!owesRoomLeft)
            return;

        owesRoomLeft = false;
        Tell(listener => listener.OnRoomLeft());
    }

    private void Raise(byte code, RoomPlayer about) => Raise(new RoomEvent(code, about.ActorNumber, about.UserId));

    private void Raise(RoomEvent roomEvent)
    {
        if (InRoom)
            Tell(listener => listener.OnRoomEvent(roomEvent));
    }

    private void Tell(Action<RoomListener> callback) => stage?.Tell(callback);
}
