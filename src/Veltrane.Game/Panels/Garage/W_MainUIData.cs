namespace Veltrane.Game.Panels;

/// <summary><see cref="W_MainUI"/> takes no arguments.</summary>
public sealed class W_MainUIData : UIPanelData;
