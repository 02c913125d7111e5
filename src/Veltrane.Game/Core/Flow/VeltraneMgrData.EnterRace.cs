using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

// The way into a race, and its stops and fresh starts.
public sealed partial class VeltraneMgrData
{
    private static CarLineMgr Car => CarLineMgr.Required;

    /// <summary>Leaves whatever is on the screen for a race scene, which is there from the next frame.</summary>
    public void LineEnterGame(string map, bool isNet)
    {
        (IsNetModel, IsNetOver) = (isNet, false);
        VeltraneMgr.Required.netRankList.Clear();
        VeltraneMgr.Required.Reach.Reset();
        Log.Guard(() =>
        {
            LeiJiBiSaiNum++;
            ADSMgr.Required.ShowReardAd(ADType._Banner);
            UIMgr.CloseAllPanel();
            UIMgr.OpenPanel<W_Loading>(UILevel.Forward);
            Camera.Main?.Shown = false;
            JyvSceneMgr.Inst.LoadScene(map, isNet);
            IsPlay321 = false;
            var rooms = RoomClient.Current;
            if (rooms.LocalPlayer.GetIsStart() != 0)
                rooms.LocalPlayer.SetIsStart(0);
            if (isNet)
                AttachNetworkedCar();
            else if (rooms.InRoom) // Its players would wait for one who races alone.
                rooms.LeaveRoom();
        });
    }

    /// <summary>Sets a race up in its scene: the car's model, the counters and the allowances.</summary>
    public void LineEnterGameInitData()
    {
        var holder = CarMgr.Required;
        holder.body.DestroyChildren();
        VeltraneMgr.Loader.RequireTemplate(CurCarTable.avtar + "_game", CarPath).Spawn(holder.body);
        holder.SetBodyActive(true);
        Car.addSpeed = 1 / RoadLineMgrData.Inst.MaxZuiDaAddSpeed;
        Car.InitPos();
        Car.InitAudio();
        ChaoCheCount = HistoryMaxSpeedJS = 0;
        XingShiLiCheng = XingShiShiJian = NetLength = 0;
        IsInNetSceneError = settlementDue = false;
        RefLiveByCoin = RefLiveBMoving = IsShowDouble = 1;
        ShengYaMgrData.Inst.ReSetRelayRaceLiveTime(false);
        DriveOff(resetSpeed: true);
    }

    /// <summary>Lets the race go on at once after a crash that does not end it.</summary>
    public void CotiueGame()
    {
        DriveOff(resetSpeed: ShengYaMgrData.Inst.type != RaceMode.Speed);
        UIMgr.GetPanel<W_GameIn>()?.Tip.Active = false;
    }

    /// <summary>Revives the player: on an empty road, after a countdown, and in the career with extra time.</summary>
    public void CotiueGame(int type)
    {
        var race = ShengYaMgrData.Inst;
        DriveOff(resetSpeed: race.type != RaceMode.Speed);
        UIMgr.HidePanel<W_GameFail>();
        W_321.Run(CountdownKind.Resume);
        if (race.type == RaceMode.Career)
            race.AddReliveTime(0);
        RoadLineMgr.Inst?.DisAllAI();
    }

    /// <summary>Stops the race and the engine, or lets them run. Without a race the engine stays silent.</summary>
    public void PauseGame(bool state)
    {
        if (RoadLineMgr.Inst is { } road)
            road.SetGenrateRoad(!state);
        else
            CarLineMgr.Inst?.StopAudio(true);
    }

    /// <summary>Stops the race with the sound of a crash.</summary>
    public void SetGameOver()
    {
        PauseGame(true);
        Jukebox.PlaySound("sfx_hit_beam_concrete");
    }

    private static void DriveOff(bool resetSpeed)
    {
        if (RoadLineMgr.Inst is { } road)
        {
            Car.CarLineContiue();
            road.SetGenrateRoad(true);
            if (resetSpeed)
                road.SetCarSpeed(RoadLineMgr.CruisingSpeed);
        }
        Car.IsHit = false;
    }

    // The others see this object; the player sits in the cockpit, so its body is hidden here.
    private void AttachNetworkedCar()
    {
        var car = Car.Entity.GetInChildren<RoomView>()?.Entity
            ?? RoomClient.Current.CreateObject(CarPath.Format(CurCarTable.avtar), Vector3.Zero, Quaternion.Identity);
        if (car is null)
            return;
        car.SetParent(Car.Entity);
        car.LocalPosition = Vector3.Zero;
        if (car.Require<RoomView>().IsMine)
            car.Children[0].Active = false;
    }
}
