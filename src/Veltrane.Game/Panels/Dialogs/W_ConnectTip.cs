using Veltrane.Services.Rooms;

namespace Veltrane.Game.Panels;

/// <summary>Shown while the game connects or waits for a room. The answer closes it, or else it gives up by itself.</summary>
public sealed class W_ConnectTip : UIPanel<W_ConnectTipData>
{
    private const float PatienceSeconds = 3;

    public Text t_info, T_ok;
    public Button Button_ok;

    protected override void InitUI(IUIData? uiData) => Button_ok.AddAudioListener(CloseSelf);

    protected override void OnOpen(IUIData? uiData)
    {
        t_info.SetTip(TipId.Connecting);
        T_ok.SetTip(TipId.Cancel);
        Button_ok.Shown = false;
        this.After(PatienceSeconds, CloseSelf);
        if (!RoomClient.Current.IsConnected)
            RoomClient.Current.Connect();
    }
}
