namespace Veltrane.Game.Online;

/// <summary><see cref="W_NetworkRank"/> takes no arguments.</summary>
public sealed class W_NetworkRankData : UIPanelData;
