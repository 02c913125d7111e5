namespace Veltrane.Game.Panels;

/// <summary><see cref="W_OpenTip"/> takes no arguments.</summary>
public sealed class W_OpenTipData : UIPanelData;
