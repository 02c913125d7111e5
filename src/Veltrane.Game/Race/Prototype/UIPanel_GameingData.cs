namespace Veltrane.Game.Race;

/// <summary><see cref="UIPanel_Gameing"/> takes no arguments.</summary>
public sealed class UIPanel_GameingData : UIPanelData;
