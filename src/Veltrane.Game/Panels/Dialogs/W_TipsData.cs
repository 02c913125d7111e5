namespace Veltrane.Game.Panels;

/// <summary>One toast.</summary>
public sealed class W_TipsData : UIPanelData
{
    public ToastKind _type;
    public string _text = "";

    /// <summary>The tip that the text was taken from, if any, so that it can follow a change of language.</summary>
    public TipId? _tip;
}
