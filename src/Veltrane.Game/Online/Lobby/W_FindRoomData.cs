namespace Veltrane.Game.Online;

/// <summary><see cref="W_FindRoom"/> takes no arguments.</summary>
public sealed class W_FindRoomData : UIPanelData;
