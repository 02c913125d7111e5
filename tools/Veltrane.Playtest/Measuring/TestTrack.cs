using System.Diagnostics;
using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>A game in the real window, without ads, that goes straight from the garage to any map and back.</summary>
internal sealed class TestTrack : IDisposable
{
    public TestTrack(bool mirror)
    {
        Game = new Driver(new DriverOptions { Window = true, Settings = BuildSettings.Load() with { Channel = ADTYPE.NONE } });
        Game.Save.SetInt(nameof(PlayerSaveStr.是否设置过语言), 1);
        Game.Save.SetString(nameof(PlayerSaveStr.后视镜), mirror.ToString());
        Game.Start();
        ClearGarage();
    }

    public Driver Game { get; }

    /// <summary>Enters an endless race, and answers how long it took until its countdown was on the screen.</summary>
    public TimeSpan Enter(GameMap map)
    {
        var clock = Stopwatch.StartNew();
        ShengYaMgrData.Inst.type = RaceMode.Endless;
        ShengYaMgrData.Inst.ReSetRelayRaceLiveTime();
        VeltraneMgrData.Inst.LineEnterGame(map.Scene, false);
        Game.Until("W_321");
        Game.Frame();
        return clock.Elapsed;
    }

    /// <summary>Lets the bot drive on, without drawing, until the road is full.</summary>
    public void GetUnderWay()
    {
        const float Seconds = 10;
        Game.Drive(true);
        Game.DrawsEveryFrame = false;
        Game.Wait(Seconds);
        Game.DrawsEveryFrame = true;
    }

    public void Leave()
    {
        Game.Drive(false);
        Game.Tap(Key.Escape);
        VeltraneMgrData.Inst.EnterMainScene();
        Game.Until("W_DownUI");
        ClearGarage();
    }

    public void Dispose() => Game.Dispose();

    private void ClearGarage()
    {
        Game.Wait(3 * Driver.FrameSeconds);
        UIMgr.HidePanel<W_Sign>();
    }
}
