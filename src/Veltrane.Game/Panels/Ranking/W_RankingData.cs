namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Ranking"/> takes no arguments.</summary>
public sealed class W_RankingData : UIPanelData;
