namespace Veltrane.Game.Panels;

/// <summary>The choice of language at the first start. There is no way past it but to choose.</summary>
public sealed class W_SelectLanguage : UIPanel<W_SelectLanguageData>
{
    public Button Button_Chinese, Button_English, Button_Korean;

    protected override void InitUI(IUIData? uiData)
    {
        Button_Chinese.AddAudioListener(() => Choose(LanguageType.CH));
        Button_English.AddAudioListener(() => Choose(LanguageType.EN));
        Button_Korean.AddAudioListener(() => Choose(LanguageType.KO));
    }

    protected override void OnOpen(IUIData? uiData) => VeltraneMgr.Required.GetNetGameVer(true);

    private void Choose(LanguageType language)
    {
        Player.GameLaguage = language;
        Player.IsSetLaugvage = 1;
        Hide();
        VeltraneMgr.Required.OfferSignIn();
    }
}
