/*
 * Shows the message it is opened with and, on the button, runs the caller's action and then closes
 * the panel for good.
 */
namespace Veltrane.Game.Panels;

/// <summary>A message with one button.</summary>
public sealed class W_ComOneBtnWin : UIPanel<W_ComOneBtnWinData>
{
    public Text t_info, T_ok;
    public Button Button_ok;

    protected override void InitUI(IUIData? uiData) => Button_ok.AddAudioListener(Confirm);

    protected override void OnOpen(IUIData? uiData)
    {
        // A refresh of the open panels passes null here; returning early keeps the message already
        // shown.
        if (uiData is not W_ComOneBtnWinData message)
        {
            Log.Info("bmw");
            return;
        }
        mData = message;
        t_info.Value = message.t_Info;
        T_ok.Value = message.t_btnName;
    }

    private void Confirm()
    {
        if (mData.action is not { } action)
            return;
        action();
        CloseSelf();
    }
}
