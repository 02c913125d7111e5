namespace Veltrane.Game.Panels;

/// <summary><see cref="W_Sign"/> takes no arguments.</summary>
public sealed class W_SignData : UIPanelData;
