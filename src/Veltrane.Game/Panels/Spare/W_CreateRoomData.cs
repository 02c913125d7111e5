namespace Veltrane.Game.Panels;

/// <summary><see cref="W_CreateRoom"/> takes no arguments.</summary>
public sealed class W_CreateRoomData : UIPanelData;
