namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Choujiang"/> takes no arguments.</summary>
public sealed class W_ChoujiangData : UIPanelData;
