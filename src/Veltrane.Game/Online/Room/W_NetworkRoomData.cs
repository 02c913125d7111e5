namespace Veltrane.Game.Online;

/// <summary><see cref="W_NetworkRoom"/> takes no arguments; these are the codes of its events.</summary>
public sealed class W_NetworkRoomData : UIPanelData
{
    public const byte eventOffset = 10;
    public const byte closePlayer = (byte)NetClientEventCode.OtherrPlayerQuitRoom;
    /// <summary>The event of the master's start, with a small c; <c>W_NetworkRoom.ClickPlay</c> is the ready button.</summary>
    public const byte clickPlay = (byte)NetClientEventCode.MasterPaly;
}
