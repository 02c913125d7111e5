namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Pause"/> takes no arguments.</summary>
public sealed class W_PauseData : UIPanelData;
