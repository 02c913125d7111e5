namespace Veltrane.Game.Panels;

/// <summary>Which form the level page takes.</summary>
public sealed class W_SelectLevelData : UIPanelData
{
    public PanelType type;
}
