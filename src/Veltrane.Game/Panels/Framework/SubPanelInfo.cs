namespace Veltrane.Game.Panels;

/// <summary>A panel that opens and closes with another.</summary>
public sealed record SubPanelInfo(string PanelName, UILevel Level);
