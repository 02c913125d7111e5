using Veltrane.Services.Rooms;

namespace Veltrane.Game.Race;

/// <summary>Holds the model of the player's car, and ends an online race whose networked car has gone missing.</summary>
public sealed class CarMgr : GameInst<CarMgr>
{
    private const float SecondsBetweenChecks = 3;

    /// <summary>The object under which the model is made at the start of a race.</summary>
    public Entity body = null!;

    private float delayTime = SecondsBetweenChecks;

    public void SetBodyActive(bool active) => body.Active = active;

    protected override void OnFrame()
    {
        var player = VeltraneMgrData.Inst;
        if (ShengYaMgrData.Inst.type != RaceMode.Online || JyvSceneMgr.Inst.IsCheKu() || player.IsInNetSceneError)
            return;
        delayTime -= Clock.Delta;
        if (delayTime > 0)
            return;
        delayTime = SecondsBetweenChecks;
        if (player.IsNetOver || CarLineMgr.Required.Entity.GetInChildren<RoomView>() is not null)
            return;
        player.IsInNetSceneError = player.IsNetOver = true;
        UIMgr.ClosePanel<W_321>();
        UIMgr.HidePanel<W_Loading>();
        UIMgr.OpenPanel<W_GameSuck>();
    }
}
