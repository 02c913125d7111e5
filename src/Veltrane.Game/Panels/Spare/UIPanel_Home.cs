/*
 * Sets the page's captions and hooks its buttons to the jukebox and the shared player data,
 * keeping no state itself.
 */
namespace Veltrane.Game.Panels;

/// <summary>An early home of the garage, from before its two bars. Its captions are fixed.</summary>
public sealed class UIPanel_Home : UIPanel<UIPanel_HomeData>
{
    public Button Button_EnterGame;
    public Text Text_EnterGame;
    public Button Button_CarStart;
    public Text Text_CarStart;
    public Button Button_Last;
    public Text Text_Last;
    public Button Button_Next;
    public Text Text_Next;

    protected override void InitUI(IUIData? uiData)
    {
        Text_CarStart.Value = "启动引擎";
        Text_EnterGame.Value = "进入游戏";
        Text_Last.Value = "Last";
        Text_Next.Value = "Next";
        // The press only plays a clip; it changes nothing about the car on show.
        Button_CarStart.AddAudioListener(() => Jukebox.PlayVoice("Resources/Audio/Track 01"));
        // The first argument is the direction, true for backwards; the second is _isUp, which
        // W_Refit passes as true.
        Button_Last.AddAudioListener(() => Player.LoadNextOrLastCar(true, false));
        Button_Next.AddAudioListener(() => Player.LoadNextOrLastCar(false, false));
    }
}
