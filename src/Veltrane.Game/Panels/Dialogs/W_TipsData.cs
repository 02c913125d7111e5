namespace Veltrane.Game.Panels;

/// <summary>One toast.</summary>
public sealed class W_TipsData : UIPanelData
{
    public ToastKind _type;
    public string _text = "";
}
