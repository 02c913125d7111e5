using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

// The way into the garage, from the start of the game or from a race.
public sealed partial class VeltraneMgrData
{
    /// <summary>Leaves whatever is on the screen for the garage, which is there from the next frame.</summary>
    public void EnterMainScene()
    {
        UIMgr.CloseAllPanel();
        UIMgr.OpenPanel<W_Loading>(UILevel.Forward);
        JyvSceneMgr.Inst.LoadScene(JyvSceneMgr.GarageScene, net: false);
        if (IsNetModel && RoomClient.Current.InRoom)
            RoomClient.Current.LeaveRoom();
        SetBackMusic();
    }

    /// <summary>Furnishes the garage, whose scene has just been created: the selected car and the two bars.</summary>
    public void EnterCheKuBack()
    {
        SetCarIndex();
        UIMgr.HidePanel<W_Loading>();
        if (IsSetLaugvage != 1)
            UIMgr.OpenPanel<W_SelectLanguage>(UILevel.Forward);
        UIMgr.OpenPanel<W_MainUI>(UILevel.Const)?.GoBack();
    }
}
