namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Refit"/> takes no arguments.</summary>
public sealed class W_RefitData : UIPanelData;
