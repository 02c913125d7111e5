using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>The room before a race: who is in it and who is ready. The master starts it, unless it is ranked.</summary>
public sealed partial class W_NetworkRoom : UIPanel<W_NetworkRoomData>
{
    public override TipId? PageTitle => Player.curLobbyName.Title();

    public Text Text_SelectLevel, NameRoomText, ReadyText, CountText;
    public Button ReadyButton, BackButton;

    /// <summary>Holds the five slots.</summary>
    public Entity ModeList;

    private List<NetPlayerCell> playerCellList = [];

    private static RoomPlayer Me => RoomClient.Current.LocalPlayer;

    private static Room? Room => RoomClient.Current.Room;

    private static bool IsRanked => Player.curNetworkRoom == NetworkRoom.RANKING;

    /// <summary>Whether the ready button may be pressed: by the master, only when everyone is ready.</summary>
    public bool IsPlay() => !Me.IsMaster || Room!.Players.All(player => player.GetIsReady());

    /// <summary>The first slot that is free.</summary>
    public NetPlayerCell? NonePos() => playerCellList.Where(slot => slot.thisPlayer is null).MinBy(slot => slot.isX);

    /// <summary>Shows who is ready, and whether the master can start.</summary>
    public void ShutPalyerIsReady()
    {
        foreach (var slot in playerCellList)
            slot.SetPlayerInfo(slot.thisPlayer);
        ReadyButton.Interactable = IsPlay();
        ReadyText.SetTip(Me.IsMaster ? TipId.Start : Me.GetIsReady() ? TipId.CancelReady : TipId.Ready);
    }

    public override void OnPlayerEntered(RoomPlayer player)
    {
        NonePos()?.SetPlayerInfo(player);
        Log.Info("thisPlayer is master {0}".Format(player.IsMaster));
        ShutPalyerIsReady();
        if (!IsRanked)
            return;
        PaiWeiStart();
        VeltraneMgr.Required.SendEvnet(NetClientEventCode.PaiWeiSaiStart);
    }

    public override void OnPlayerLeft(RoomPlayer player)
    {
        playerCellList.Find(slot => slot.thisPlayer == player)?.SetPlayerInfo(null);
        StopCountdown();
    }

    public override void OnMasterChanged(RoomPlayer master)
    {
        // The new master cannot know which slots the old one closed, so all are open again.
        if (master.IsLocal)
        {
            master.SetIsReady(true);
            ReopenSlots();
        }
        ShutPalyerIsReady();
    }

    // Removed by the master, or cut off: back to the page that led here.
    public override void OnRoomLeft()
    {
        UIMgr.ClosePanel<W_ConnectTip>();
        UIMgr.ClosePopPanel();
    }

    protected override void InitUI(IUIData? uiData)
    {
        playerCellList = ModeList.AllInChildren<NetPlayerCell>(includeHidden: true);
        BackButton.AddAudioListener(UIMgr.ClosePopPanel);
        ReadyButton.AddAudioListener(ClickPlay);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        if (Room is not { } room)
        {
            UIMgr.ClosePopPanel();
            return;
        }
        Text_SelectLevel.SetTip(Player.curLobbyName.Title());
        Me.SetIsReady(true);
        ReadyButton.Shown = NameRoomText.Shown = !IsRanked;
        CountText.Shown = IsRanked;
        NameRoomText.Value = room.Name;
        foreach (var (index, slot) in playerCellList.Index())
        {
            slot.Shown = index < Player.curLobbyName.RoomSize();
            slot.Caption.SetTip(TipId.Player);
            slot.thisPlayer = room.Players.ElementAtOrDefault(index);
        }
        ReopenSlots();
        ShutPalyerIsReady();
    }

    protected override void OnClose()
    {
        if (Room is not null)
            RoomClient.Current.LeaveRoom();
    }

    private void ReopenSlots()
    {
        foreach (var slot in playerCellList)
            slot.isX = false;
    }
}
