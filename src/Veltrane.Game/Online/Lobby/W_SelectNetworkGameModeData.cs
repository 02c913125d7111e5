namespace Veltrane.Game.Online;

/// <summary><see cref="W_SelectNetworkGameMode"/> takes no arguments.</summary>
public sealed class W_SelectNetworkGameModeData : UIPanelData;
