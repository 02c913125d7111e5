/*
 * Holds the race while the player chooses to resume, restart, quit or change settings. OnOpen sets
 * the pause and OnHide lifts it. Every choice but the settings goes through LeaveFor, which hides
 * the menu and then runs the chosen step; resuming leads to the W_321 countdown.
 */
namespace Veltrane.Game.Panels;

/// <summary>The pause menu. The race stands still while it is shown.</summary>
public sealed class W_Pause : UIPanel<W_PauseData>
{
    public Button Quit_Button, Set_Button, Restart_Button, Continue_Button;
    public Text Text_Quit, Text_Set, Text_Restart, Text_Continue;

    protected override void InitUI(IUIData? uiData)
    {
        Continue_Button.AddAudioListener(() => LeaveFor(Resume));
        Quit_Button.AddAudioListener(() => LeaveFor(Player.EnterMainScene));
        Set_Button.AddAudioListener(() => UIMgr.OpenPanel<W_Set>()?.Entity.BringToFront());
        Restart_Button.AddAudioListener(() => LeaveFor(() => RoadLineMgr.Required.StartRace()));
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Text_Quit.SetTip(TipId.BackToGarage);
        Text_Set.SetTip(TipId.Settings);
        Text_Restart.SetTip(TipId.Restart);
        Text_Continue.SetTip(TipId.Continue);
        Player.isPlayerPause = true;
        Player.PauseGame(true);
    }

    protected override void OnHide()
    {
        Player.PauseGame(false);
        ADSMgr.Required.CloseBanner();
    }

    protected override void OnClose() => OnHide();

    // A crash that the pause has held ends first; it may lead to the revive offer instead.
    private static void Resume()
    {
        var car = CarLineMgr.Required;
        if (car.IsHit)
            car.EndCrash();
        // Read again because EndCrash can change it: a car that is still hit gets no countdown.
        if (!car.IsHit)
            W_321.Run(CountdownKind.Resume);
    }

    private void LeaveFor(Action next)
    {
        // Hiding comes first so that lifting the pause cannot undo a pause that the next step
        // sets.
        Hide();
        next();
    }
}
