using Veltrane.Game.Core;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests;

/// <summary>Plays a real race, and cuts the driving short where only its end matters.</summary>
public abstract class RacePlay : Play
{
    protected static ShengYaMgrData Career => ShengYaMgrData.Inst;

    protected static RoadLineMgr Road => RoadLineMgr.Required;

    protected static CarLineMgr Car => CarLineMgr.Required;

    /// <summary>Enters a race from the garage and waits for its countdown.</summary>
    protected void Enter(RaceMode mode, int stage = table_shengya.FirstStageId)
    {
        Game.Wait(0.2f);
        if (Game.Shown("InterstitialAd"))
            Game.Click("InterstitialAd/CloseButton");
        (Career.type, Career.curShengYaGuanQiaId) = (mode, stage);
        Career.ReSetRelayRaceLiveTime();
        Player.LineEnterGame(JyvSceneMgr.RaceScene(1), false);
        Game.Until("W_321");
    }

    protected void Race(RaceMode mode, int stage = table_shengya.FirstStageId)
    {
        Enter(mode, stage);
        WaitForGo();
    }

    protected void WaitForGo()
    {
        AssertShown("W_321");
        Game.Until(() => !Game.Shown("W_321"), "the countdown did not end");
        Game.Wait(0.1f);
    }

    protected void KeepRoadEmpty() => Game.BeforeFrame += () => RoadLineMgr.Inst?.DisAllAI();

    /// <summary>Crashes an endless or speed race and waits for the revive offer.</summary>
    protected void Crash()
    {
        Car.IsHit = true;
        Game.Until("W_GameFail");
    }

    protected void MeetGoal()
    {
        Player.ChaoCheCount = Career.tb!.OverTakeNum;
        Player.XingShiLiCheng = Career.MaxRaceLength + 0.01f;
        Game.Until("W_Black");
    }

    protected void WinStage()
    {
        MeetGoal();
        Game.Until("W_GameSuck");
    }

    /// <summary>Runs a career stage's clock on until that many seconds are left.</summary>
    protected void LeaveSeconds(float seconds)
    {
        Road.duringTime = Career.MaxRaceTime - seconds;
        Game.Wait(0.1f);
    }
}
