namespace Veltrane.Game.Panels;

/// <summary>The base of each panel's data class, whose fields are the panel's arguments.</summary>
public class UIPanelData : IUIData
{
    public UIPanel? mPanel;
}
