namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Map"/> takes no arguments.</summary>
public sealed class W_MapData : UIPanelData;
