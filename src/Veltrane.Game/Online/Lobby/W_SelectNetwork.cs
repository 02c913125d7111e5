using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>The lobby menu: create a room, find one, take any, or play a ranked match.</summary>
public sealed class W_SelectNetwork : UIPanel<W_SelectNetworkData>
{
    public override TipId? PageTitle => Player.curLobbyName.Title();

    public Text Text_SelectLevel, createRoomText, findRoomText, quickRoomText, rankingText, worldText;
    /// <summary>The buttons, with small letters; <c>W_SelectLevel.CreateRoom</c> is where the new room is named.</summary>
    public Button createRoom, findRoom, quickRoom, ranking, BackButton;

    /// <summary>The poster of the kind of race: by distance or against the clock.</summary>
    public Image poster;

    /// <summary>It has no action, so the template hides it.</summary>
    public Button world;

    private static RoomClient Rooms => RoomClient.Current;

    protected override void InitUI(IUIData? uiData)
    {
        BackButton.AddAudioListener(UIMgr.ClosePopPanel);
        createRoom.AddAudioListener(() =>
        {
            ChooseRoomKind(NetworkRoom.DEFAULT);
            UIMgr.OpenPopPanel<W_SelectLevel>(new W_SelectLevelData { type = PanelType.CreateRoom });
        });
        findRoom.AddAudioListener(() =>
        {
            ChooseRoomKind(NetworkRoom.DEFAULT);
            UIMgr.OpenPopPanel<W_FindRoom>();
        });
        quickRoom.AddAudioListener(QuickMatch);
        ranking.AddAudioListener(RankedMatch);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Text_SelectLevel.SetTip(Player.curLobbyName.Title());
        poster.SetPicture(Player.curLobbyName.IsDistanceRace() ? "online_distance" : "online_timed");
        createRoomText.SetTip(TipId.CreateRoom);
        findRoomText.SetTip(TipId.FindRoom);
        quickRoomText.SetTip(TipId.QuickMatch);
        rankingText.SetTip(TipId.RankedMatch);
        worldText.SetTip(TipId.World);
    }

    /// <summary>Keeps the kind of race, and makes it ranked or not.</summary>
    private static void ChooseRoomKind(NetworkRoom kind)
    {
        Player.curNetworkRoom = kind;
        Player.curLobbyName = Player.curLobbyName.WithRanking(kind == NetworkRoom.RANKING);
    }

    private static void QuickMatch()
    {
        if (Rooms.IsConnected)
        {
            ChooseRoomKind(NetworkRoom.DEFAULT);
            Rooms.JoinRandomRoom(Player.curLobbyName.ToString());
        }
        UIMgr.OpenPanel<W_ConnectTip>();
    }

    private static void RankedMatch()
    {
        if (!Rooms.IsConnected)
            return;
        ChooseRoomKind(NetworkRoom.RANKING);
        Log.Error("rankPaiweionClick:{0}".Format(Player.curLobbyName));
        UIMgr.OpenPanel<W_ConnectTip>();
        Rooms.JoinRandomRoom(Player.curLobbyName.ToString(), Player.curLobbyName.RoomSize());
    }
}
