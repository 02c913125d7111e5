namespace Veltrane.Game.Panels;

/// <summary><see cref="UIPanel_Home"/> takes no arguments.</summary>
public sealed class UIPanel_HomeData : UIPanelData;
