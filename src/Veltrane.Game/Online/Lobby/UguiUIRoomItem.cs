namespace Veltrane.Game.Online;

/// <summary>A row of a room list that joins the room it names by itself. The room list does without it.</summary>
public sealed class UguiUIRoomItem : Component
{
    public Text Text_RoomName, t_JoinName;
    public Button b_Join;

    protected override void OnCreate()
    {
        t_JoinName.SetTip(TipId.Join);
        b_Join.AddAudioListener(() => W_FindRoom.Join(Text_RoomName.Value));
    }
}
