using Veltrane.Services.Ads;

namespace Veltrane.Game.Panels;

/// <summary>The 3-2-1-go. Clock and controls wait while it shows; its animation hides it, which lets the race go.</summary>
public sealed class W_321 : UIPanel<W_321Data>
{
    /// <summary>Carries the animation, which starts when it is shown; its sound is <c>EffectSounds.Go</c>.</summary>
    public Image go;

    private bool Resumes => mData.type == CountdownKind.Resume;

    public static void Run(CountdownKind kind) => UIMgr.OpenPanel<W_321>(new W_321Data { type = kind });

    protected override void OnOpen(IUIData? uiData)
    {
        UpdateData(uiData);
        // In front of the display, it keeps the pause button from a race that it is about to let go.
        Entity.BringToFront();
        if (Resumes)
            RoadLineMgr.Inst?.SetGenrateRoad(false);
        else
            UIMgr.HidePanel<W_GameIn>();
        RoadLineMgr.Inst?.IsTimeAdd = false;
        go.Shown = true;
        CarLineMgr.Required.StopAudio(true);
        CarLineMgr.Required.IsYaoGanUpdate = false;
    }

    // A count that the player cannot see is lost on them: under a video, such as one that revived the car as it came on
    // the screen, the count waits, and starts again from three once nothing covers the race.
    protected override void OnFrame() => go.Shown = !AdStage.Current.CoversTheGame;

    protected override void OnHide()
    {
        var car = CarLineMgr.Required;
        UIMgr.OpenPanel<W_GameIn>();
        go.Shown = false;
        if (Resumes)
            RoadLineMgr.Inst?.SetGenrateRoad(true);
        car.StopAudio(false);
        if (RoadLineMgr.Inst is { } road)
        {
            road.IsTimeAdd = true;
            car.curState = CarLineState.正常行驶中;
        }
        ADSMgr.Required.CloseBanner();
        car.IsYaoGanUpdate = true;
        if (ShengYaMgrData.Inst.type == RaceMode.Speed)
            JyvTool.Inst.SendTipMsg(TipId.SpeedModeHint);
    }
}
