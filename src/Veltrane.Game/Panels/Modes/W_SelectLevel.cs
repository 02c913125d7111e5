using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Panels;

/// <summary>Chooses the road of an endless or speed race. In its other form it names a new online room.</summary>
public sealed class W_SelectLevel : RoadChoice<W_SelectLevelData>
{
    public Toggle Toggle4;
    public Button b_lock_4;

    /// <summary>The price on the fourth map's lock, which is the third's.</summary>
    public Text t_lock4_money;

    /// <summary>The chooser of the direction.</summary>
    public Entity saidaoxuanze;

    /// <summary>The part that names a new room; the lobby's button is <c>W_SelectNetwork.createRoom</c>.</summary>
    public Entity CreateRoom;
    public InputField CreateRoomInputField;
    public Text RoomNameText, Placeholder, FailText;

    protected override IEnumerable<(Toggle Toggle, Button? Lock)> Maps => [.. base.Maps, (Toggle4, b_lock_4)];

    private bool NamesRoom => mData.type == PanelType.CreateRoom;

    /// <summary>Shows or hides the chooser of the direction.</summary>
    public void SetSaiDaoXuanZe(bool _show) => saidaoxuanze.Active = _show;

    protected override void InitUI(IUIData? uiData)
    {
        base.InitUI(uiData);
        BackButton.AddAudioListener(UIMgr.ClosePopPanel);
        CreateRoomInputField.EditingEnded += CheckRoomName;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData(uiData);
        base.OnOpen(uiData);
        t_lock4_money.Value = t_lock3_money.Value;
        FailText.Shown = false;
        CreateRoom.Active = NamesRoom;
        Text_SelectLevel.Entity.Rect!.Offset = new Vector2(0, NamesRoom ? -74 : 60);
        if (!NamesRoom)
            return;
        RoomNameText.SetTip(TipId.RoomName);
        Placeholder.SetTip(TipId.RoomNamePlaceholder);
        ShowCaptions(TipId.CreateRoom, TipId.Create);
    }

    protected override void Play()
    {
        if (!NamesRoom)
        {
            base.Play();
        }
        else if (ShownText.Read(CreateRoomInputField.Value, RoomLimits.NameLength, out string name) == NameFault.Empty)
        {
            JyvTool.Inst.Tell(TipId.RoomNameEmpty);
        }
        else
        {
            // What the field shows now is what is checked, whether its editing has ended or not.
            CheckRoomName(CreateRoomInputField.Value);
            if (FailText.Shown)
                return;
            UIMgr.OpenPanel<W_ConnectTip>();
            var lobby = Player.curLobbyName.WithRanking(false);
            RoomClient.Current.CreateRoom(lobby.ToString(), name, lobby.RoomSize());
        }
    }

    // Where there is no shop, its page would close at once and leave this one hidden.
    protected override void OfferCoinsForTwoWay()
    {
        if (Player.IsOpenShop)
            UIMgr.OpenPopPanel<W_Shop>(new W_ShopData { type = Currency.Coins });
        base.OfferCoinsForTwoWay();
    }

    // A room's name is read by strangers in the list, so it follows the rule of players' names, which the server keeps too.
    private void CheckRoomName(string typed)
    {
        var fault = ShownText.Read(typed, RoomLimits.NameLength, out string name);
        FailText.Shown = fault is not (null or NameFault.Empty) || SensitiveWords.Rejects(name);
        if (fault == NameFault.TooLong)
        {
            FailText.SetTip(TipId.RoomNameTooLong, RoomLimits.NameLength);
        }
        else if (fault is not (null or NameFault.Empty))
        {
            FailText.SetTip(TipId.RoomNameHidesCharacters);
        }
        else if (FailText.Shown)
        {
            FailText.SetTip(TipId.NameNotAllowed);
            CreateRoomInputField.Value = "";
        }
    }
}
