using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>One slot of a room. Its first child shows the occupant, and that one's second child is the slot's caption.</summary>
public sealed class NetPlayerCell : Component
{
    /// <summary>The occupant.</summary>
    public RoomPlayer? thisPlayer;

    public Text playerNameText;
    public Image carImage;

    /// <summary>The ready mark, whose text is the occupant's role.</summary>
    public Entity ready;

    /// <summary>The mark of a closed slot.</summary>
    public Entity xImage;

    /// <summary>
    /// For the master: removes the occupant, or closes or reopens an empty slot. Small c: not the career map's
    /// <c>CloseButton</c>.
    /// </summary>
    public Button closeButton;

    public Text Caption => Entity.Children[0].Children[1].Require<Text>();

    /// <summary>Whether the slot is closed. Each closed slot lowers the limit of an ordinary room by one.</summary>
    public bool isX
    {
        get;
        set
        {
            xImage.Active = field = value;
            if (RoomClient.Current.Room is { } room && !IsRanked)
                room.MaxPlayers += value ? -1 : 1;
        }
    }

    private static bool IsRanked => VeltraneMgrData.Inst.curLobbyName.IsRanked();

    public void SetPlayerInfo(RoomPlayer? player)
    {
        thisPlayer = player;
        Entity.Children[0].Active = player is not null;
        closeButton.Shown = RoomClient.Current.LocalPlayer.IsMaster && player is not { IsLocal: true } && !IsRanked;
        if (player is null)
            return;
        ready.GetInChildren<Text>(includeHidden: true)!.SetTip(player.IsMaster ? TipId.Host : TipId.Player);
        ready.Active = player.GetIsReady();
        playerNameText.Value = player.Nickname;
        carImage.SetCar(player.GetCarID());
    }

    protected override void OnCreate() => closeButton.AddAudioListener(Close);

    private void Close()
    {
        if (thisPlayer is null)
        {
            isX = !isX;
            return;
        }
        VeltraneMgr.Required.SendEvnet(
            NetClientEventCode.OtherrPlayerQuitRoom, new Dictionary<string, object> { ["playerID"] = thisPlayer.ActorNumber });
    }
}
