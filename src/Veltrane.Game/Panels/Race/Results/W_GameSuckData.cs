namespace Veltrane.Game.Panels;

/// <summary><see cref="W_GameSuck"/> takes no arguments.</summary>
public sealed class W_GameSuckData : UIPanelData;
