/*
 * Turns each room callback into one short line of text, so that a test can compare a whole
 * sequence of callbacks, order included, with a list of strings. Lines grows until a test clears
 * it. A test that must act in the middle of a callback, such as starting a scene load, subscribes
 * to EventArrived.
 */
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

/// <summary>Writes down the callbacks it gets.</summary>
internal sealed class ListenerLog : RoomListener
{
    public event Action<RoomEvent>? EventArrived;

    public List<string> Lines { get; } = [];

    public override void OnConnected() => Lines.Add("connected");

    public override void OnDisconnected(DisconnectReason reason) => Lines.Add($"disconnected {reason}");

    public override void OnLobbyJoined() => Lines.Add("lobby");

    /// <summary>
    /// Keeps only the number of rooms, so an empty lobby reads "0 listed".
    /// </summary>
    public override void OnRoomList(IReadOnlyList<RoomSummary> rooms) => Lines.Add($"{rooms.Count} listed");

    public override void OnRoomCreated() => Lines.Add("created");

    public override void OnRoomJoined() => Lines.Add("joined");

    public override void OnCreateRoomFailed(RoomFailure failure) => Lines.Add($"no create {failure.Code}");

    public override void OnJoinRoomFailed(RoomFailure failure) => Lines.Add($"no join {failure.Code}");

    public override void OnJoinRandomFailed(RoomFailure failure) => Lines.Add($"no random {failure.Code}");

    public override void OnRoomLeft() => Lines.Add("left");

    public override void OnPlayerEntered(RoomPlayer player) => Lines.Add($"{player.Nickname} entered");

    public override void OnPlayerLeft(RoomPlayer player) => Lines.Add($"{player.Nickname} left");

    public override void OnMasterChanged(RoomPlayer master) => Lines.Add($"master {master.ActorNumber}");

    public override void OnRoomEvent(RoomEvent roomEvent)
    {
        // The line is written before the handlers run, so the log already holds the event when a
        // handler looks at it or throws.
        Lines.Add($"event {roomEvent.Code} from {roomEvent.Sender}");
        EventArrived?.Invoke(roomEvent);
    }
}
