namespace Veltrane.Game.Panels;

/// <summary><see cref="W_SelectMode"/> takes no arguments.</summary>
public sealed class W_SelectModeData : UIPanelData;
