namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Loading"/> takes no arguments.</summary>
public sealed class W_LoadingData : UIPanelData;
