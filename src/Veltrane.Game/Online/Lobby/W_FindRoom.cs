/*
 * Shows the server's rooms as rows that can be joined. Opening the panel or ending an edit of the
 * search field runs Search, which stores the filter, empties the list and asks RoomClient for
 * rooms; OnRoomList then builds the rows through that stored filter.
 */
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>Lists the open rooms of the chosen kind of race, narrowed by a part of their name.</summary>
public sealed class W_FindRoom : UIPanel<W_FindRoomData>
{
    public override TipId? PageTitle => TipId.FindRoom;

    public Text Text_SelectLevel, RoomNameText;
    public Button Close_Button;
    public InputField RoomNameInputField;
    public ScrollView ScrollBack;
    public Entity Content;

    private string containsString = "";

    /// <summary>The last list that the server sent.</summary>
    public IReadOnlyList<RoomSummary> roomListCell { get; private set; } = [];

    public static void Join(string room)
    {
        UIMgr.OpenPanel<W_ConnectTip>();
        RoomClient.Current.JoinRoom(room);
    }

    /// <summary>Empties the list.</summary>
    public void RestRoom() => Content.DestroyChildren();

    public override void OnRoomList(IReadOnlyList<RoomSummary> rooms)
    {
        RestRoom();
        // Ordinal matching heeds case, and an empty filter passes every room: "ab" finds "Cab1"
        // but not "AB1".
        foreach (var room in rooms.Where(room => room.Name.Contains(containsString, StringComparison.Ordinal)))
        {
            // The children are taken by position, so the template must keep name, player count and
            // button in this order.
            var cells = Content.AddItem("UIItem_Rooms").Children;
            cells[0].Require<Text>().Value = room.Name;
            cells[1].Require<Text>().Value = $"{room.PlayerCount}/{room.MaxPlayers}";
            cells[2].Require<Button>().AddAudioListener(() => Join(room.Name));
        }
        // Keeps the whole list, with the rooms that the filter left out.
        roomListCell = rooms;
    }

    protected override void InitUI(IUIData? uiData)
    {
        Close_Button.AddAudioListener(UIMgr.ClosePopPanel);
        RoomNameInputField.EditingEnded += Search;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Search(RoomNameInputField.Value = "");
        Text_SelectLevel.SetTip(TipId.FindRoom);
        RoomNameText.SetTip(TipId.RoomName);
    }

    private void Search(string part)
    {
        containsString = part;
        RestRoom();
        ScrollBack.ScrollToStart();
        // Asks for the unranked lobby even if a ranked match left the current one ranked.
        RoomClient.Current.ListRooms(Player.curLobbyName.WithRanking(false).ToString());
    }
}
