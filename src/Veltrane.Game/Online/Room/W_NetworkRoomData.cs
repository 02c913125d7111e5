namespace Veltrane.Game.Online;

/// <summary><see cref="W_NetworkRoom"/> takes no arguments; these are the codes of its events.</summary>
public sealed class W_NetworkRoomData : UIPanelData
{
    public const byte eventOffset = 10;
    public const byte closePlayer = (byte)NetClientEventCode.OtherrPlayerQuitRoom;
    public const byte clickPlay = (byte)NetClientEventCode.MasterPaly;
}
