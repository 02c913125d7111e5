using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

// The way into the garage, from the start of the game or from a race.
public sealed partial class VeltraneMgrData
{
    /// <summary>Leaves whatever is on the screen for the garage, which is there from the next frame.</summary>
    public void EnterMainScene()
    {
        CarLineMgr.Inst?.StopAudio(true);
        UIMgr.CloseAllPanel();
        UIMgr.OpenPanel<W_Loading>(UILevel.Forward);
        JyvSceneMgr.Inst.LoadScene(JyvSceneMgr.GarageScene, net: false);
        CarMgr.Inst?.SetBodyActive(false);
        if (IsNetModel && RoomClient.Current.InRoom)
            RoomClient.Current.LeaveRoom();
        SetBackMusic();
    }

    /// <summary>Furnishes the garage, whose scene has just been created: the selected car and the two bars.</summary>
    public void EnterCheKuBack()
    {
        SetCarIndex();
        UIMgr.HidePanel<W_Loading>();
        if (IsSetLaugvage == 1)
            ADSMgr.Required.ShowChaPingAD();
        else
            UIMgr.OpenPanel<W_SelectLanguage>(UILevel.Forward);
        UIMgr.OpenPanel<W_MainUI>(UILevel.Const)?.GoBack();
        CarLineMgr.Inst?.StopAudio(true);
    }

    /// <summary>A routine that changes the scene a frame later: with an action to a garage, without one to a race.</summary>
    public IEnumerable<Wait> StarSceneContiue(string name, Action? action)
    {
        var load = JyvSceneMgr.Inst.LoadAsnyScene(name);
        load.MayActivate = false;
        yield return Wait.Frame;
        load.MayActivate = true;
        action?.Invoke();
        CarMgr.Required.SetBodyActive(action is null);
        if (action is null)
            Jukebox.StopMusic();
        else
            SetBackMusic();
    }
}
