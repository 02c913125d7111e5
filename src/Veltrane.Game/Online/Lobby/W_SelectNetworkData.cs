namespace Veltrane.Game.Online;

/// <summary><see cref="W_SelectNetwork"/> takes no arguments.</summary>
public sealed class W_SelectNetworkData : UIPanelData;
