namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Achieve"/> takes no arguments.</summary>
public sealed class W_AchieveData : UIPanelData;
