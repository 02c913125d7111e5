namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Set"/> takes no arguments.</summary>
public sealed class W_SetData : UIPanelData;
