using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;

namespace Veltrane.Content.Tests.Recipes;

/// <summary>The sample panel of the architecture's recipe: a greeting with a button that closes it.</summary>
public sealed class W_Hello : UIPanel<W_HelloData>
{
    public Text t_info;
    public Button Button_ok;

    protected override void InitUI(IUIData? uiData) => Button_ok.AddAudioListener(CloseSelf);

    protected override void OnOpen(IUIData? uiData) => t_info.SetTip(TipId.Garage);
}
