namespace Veltrane.Game.Panels;

/// <summary>The lottery's page: it shows the prizes and offers a video, whose reward is the draw.</summary>
public sealed class W_Choujiang : UIPanel<W_ChoujiangData>
{
    /// <summary>The buttons to watch and to refuse.</summary>
    public Button Kanguanggao_Button, jujue_Button;

    protected override void InitUI(IUIData? uiData)
    {
        Kanguanggao_Button.AddAudioListener(() => ADSMgr.Required.ShowAd(ADType._chouJiang));
        jujue_Button.AddAudioListener(CloseSelf);
    }
}
