namespace Veltrane.Game.Panels;

/// <summary>A message, the caption of its button, and what the button does.</summary>
public sealed class W_ComOneBtnWinData : UIPanelData
{
    /// <summary>The message, with a capital I; the panel shows it in its widget <c>t_info</c>.</summary>
    public string t_Info = "";
    public string t_btnName = "";
    public Action? action;
}
