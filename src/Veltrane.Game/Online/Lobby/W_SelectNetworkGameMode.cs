using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>The first online page: a distance race or a timed one. Opening it tells the server who the player is.</summary>
public sealed class W_SelectNetworkGameMode : UIPanel<W_SelectNetworkGameModeData>
{
    public override TipId? PageTitle => TipId.OnlineMode;

    public Text Text_SelectLevel, SpeedModeText, OvertakesModeText;
    public Button SpeedModeButton, OvertakesModeButton, BackButton;

    protected override void InitUI(IUIData? uiData)
    {
        SpeedModeButton.AddAudioListener(() => Choose(LobbyName.SPEED));
        OvertakesModeButton.AddAudioListener(() => Choose(LobbyName.OVERTAKE));
        BackButton.AddAudioListener(UIMgr.ClosePopPanel);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Text_SelectLevel.SetTip(Player.curLobbyName.Title());
        SpeedModeText.SetTip(TipId.DistanceRace);
        OvertakesModeText.SetTip(TipId.TimedRace);
        var me = RoomClient.Current.LocalPlayer;
        me.Nickname = Player.UserName;
        me.SetCarID(Player.CurCarNum);
        me.SetIsReady(false);
        // Properties follow a player from room to room, and the last race's mark would start the next one too early.
        me.SetIsStart(0);
    }

    private static void Choose(LobbyName lobby)
    {
        Player.curLobbyName = lobby;
        UIMgr.OpenPopPanel<W_SelectNetwork>();
    }
}
