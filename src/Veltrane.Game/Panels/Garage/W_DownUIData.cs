namespace Veltrane.Game.Panels;

/// <summary><see cref="W_DownUI"/> takes no arguments.</summary>
public sealed class W_DownUIData : UIPanelData;
