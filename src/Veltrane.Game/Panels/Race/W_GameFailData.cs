namespace Veltrane.Game.Panels;

/// <summary><see cref="W_GameFail"/> takes no arguments.</summary>
public sealed class W_GameFailData : UIPanelData;
