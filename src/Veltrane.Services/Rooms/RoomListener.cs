using Veltrane.Engine;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>A component that hears of connections, lobbies and rooms while it is running. There is nothing to register.</summary>
/// <remarks>
/// Callbacks come on the main thread at the start of a frame, when <see cref="RoomClient.Current"/> already shows the change.
/// Each goes to the listeners that were running when it arrived, oldest first, even to one that an earlier listener hides.
/// </remarks>
public abstract class RoomListener : Component
{
    /// <summary>The server has welcomed the client, which is now ready for lobbies and rooms.</summary>
    public virtual void OnConnected() { }

    /// <summary>The connection has ended, or could not be made. In a room, <see cref="OnRoomLeft"/> comes first.</summary>
    public virtual void OnDisconnected(DisconnectReason reason) { }

    /// <summary>The client has begun to browse another lobby; its room list follows.</summary>
    public virtual void OnLobbyJoined() { }

    public virtual void OnRoomList(IReadOnlyList<RoomSummary> rooms) { }

    /// <summary>The local player has created a room; <see cref="OnRoomJoined"/> follows.</summary>
    public virtual void OnRoomCreated() { }

    public virtual void OnRoomJoined() { }

    public virtual void OnCreateRoomFailed(RoomFailure failure) { }

    public virtual void OnJoinRoomFailed(RoomFailure failure) { }

    public virtual void OnJoinRandomFailed(RoomFailure failure) { }

    /// <summary>The local player has left the room, or lost it with the connection.</summary>
    public virtual void OnRoomLeft() { }

    /// <summary>The master has opened or closed the room, or changed its player limit.</summary>
    public virtual void OnRoomChanged() { }

    public virtual void OnPlayerEntered(RoomPlayer player) { }

    public virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>A player of the room, the local one included, has changed properties.</summary>
    public virtual void OnPlayerPropertiesChanged(RoomPlayer player) { }

    /// <summary>The master has left, and this player has taken over. Comes after <see cref="OnPlayerLeft"/>.</summary>
    public virtual void OnMasterChanged(RoomPlayer master) { }

    /// <summary>A player has raised an event, or the service one of its own (<see cref="ServiceEventCode"/>).</summary>
    public virtual void OnRoomEvent(RoomEvent roomEvent) { }
}
