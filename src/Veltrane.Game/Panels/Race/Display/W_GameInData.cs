namespace Veltrane.Game.Panels;

/// <summary><see cref="W_GameIn"/> takes no arguments.</summary>
public sealed class W_GameInData : UIPanelData;
