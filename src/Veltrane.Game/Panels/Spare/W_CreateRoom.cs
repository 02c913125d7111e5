namespace Veltrane.Game.Panels;

/// <summary>An early level page with three maps, which starts a race for one player. Nothing in the game opens it.</summary>
public sealed class W_CreateRoom : RoadChoice<W_CreateRoomData>
{
    protected override void InitUI(IUIData? uiData)
    {
        base.InitUI(uiData);
        BackButton.AddAudioListener(() => UIMgr.GetPanel<W_MainUI>()?.GoBack());
    }
}
