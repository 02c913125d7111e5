namespace Veltrane.Game.Panels;

/// <summary><see cref="W_GameSuck_2"/> takes no arguments.</summary>
public sealed class W_GameSuck_2Data : UIPanelData;
