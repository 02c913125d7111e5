namespace Veltrane.Game.Panels;

/// <summary><see cref="W_ConnectTip"/> takes no arguments.</summary>
public sealed class W_ConnectTipData : UIPanelData;
