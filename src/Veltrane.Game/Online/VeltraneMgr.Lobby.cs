using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

// What the server answers on the way into a room.
public sealed partial class VeltraneMgr
{
    public override void OnLobbyJoined() => Log.Info("OnJoinedLobby");

    public override void OnRoomCreated() => OnRoomJoined();

    public override void OnRoomJoined()
    {
        UIMgr.ClosePanel<W_ConnectTip>();
        // An answer may be so late that the player has driven off meanwhile.
        if (JyvSceneMgr.Inst.IsCheKu())
            UIMgr.OpenPopPanel<W_NetworkRoom>();
        else
            RoomClient.Current.LeaveRoom();
    }

    public override void OnCreateRoomFailed(RoomFailure failure)
    {
        UIMgr.ClosePanel<W_ConnectTip>();
        if (failure.Code == Refusal.NameTaken)
            JyvTool.Inst.Tell(TipId.RoomNameTaken);
        else if (failure.Code == Refusal.InvalidName)
            JyvTool.Inst.Tell(TipId.RoomNameHidesCharacters);
    }

    public override void OnJoinRandomFailed(RoomFailure failure)
    {
        Log.Error("OnJoinRandomFailed OnJoinRandomFailed");
        var lobby = VeltraneMgrData.Inst.curLobbyName;
        RoomClient.Current.CreateRoom(lobby.ToString(), name: null, lobby.RoomSize());
    }

    /// <summary>Without a server the online pages are of no use: back to the modes, where the notice reconnects.</summary>
    public override void OnDisconnected(DisconnectReason reason)
    {
        if (reason != DisconnectReason.Lost || UIMgr.GetPanel<W_SelectNetworkGameMode>() is null)
            return;
        UIMgr.GetPanel<W_MainUI>()?.GoBack();
        UIMgr.OpenPopPanel<W_SelectMode>();
        UIMgr.OpenPanel<W_ConnectTip>()?.Entity.BringToFront();
    }
}
