/*
 * Each frame the panel reads the speed from the car, showing 0 while there is none. Pedal events
 * go two ways, to the car for its motion and to the audio manager for sound, and either is skipped
 * if it does not exist.
 */
namespace Veltrane.Game.Race;

/// <summary>The head-up display of the free-road prototype: the speed and two pedals.</summary>
public sealed class UIPanel_Gameing : UIPanel<UIPanel_GameingData>
{
    public Text Text_Speed = null!;
    public UGUIOnButtonPressed Button_Throttle = null!, Button_Brake = null!;

    protected override void InitUI(IUIData? uiData)
    {
        Button_Throttle.SetPressedAction(_duringAction: null, _upAction: ReleaseThrottle, _downAction: PressThrottle);
        // Holding and releasing only brake the car; the sound belongs to the press alone, or it
        // would restart throughout the hold.
        Button_Brake.SetPressedAction(_duringAction: Brake, _upAction: Brake, _downAction: PressBrake);
    }

    protected override void OnFrame() => Text_Speed.Value = "当前速度{0}KM".Format(HeroController.Inst?.GetCurSpeed() ?? 0);

    private static void PressThrottle()
    {
        HeroController.Inst?.SetThrottleState(true);
        GameingAudioMgr.Inst?.ThrottleStart();
    }

    private static void ReleaseThrottle()
    {
        HeroController.Inst?.SetThrottleState(false);
        GameingAudioMgr.Inst?.VideoEnd(GameingAudioMgr.ThrottleSound);
    }

    private static void PressBrake()
    {
        Brake();
        GameingAudioMgr.Inst?.Brake();
    }

    private static void Brake() => HeroController.Inst?.SetBrake();
}
