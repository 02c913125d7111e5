using Veltrane.Protocol.Rooms;

namespace Veltrane.Server.Rooms;

/// <summary>About how many bytes a notice takes on the wire, by the measure of <see cref="RoomLimits.SizeOf"/>.</summary>
internal static class NoticeSize
{
    // The kind, the framing and the small fields that every notice has.
    private const int Framing = 24;
    private const int NumberBytes = 5;
    private const int RoomSummaryBytes = RoomLimits.NameLength + 3 * NumberBytes;

    public static int Of(RoomNotice notice) => Framing + notice switch
    {
        RoomNotice.EventRaised raised => RoomLimits.TextBytes(raised.SenderUserId) + RoomLimits.SizeOf(raised.Data),
        RoomNotice.StateSent state => NumberBytes * state.State.Length,
        RoomNotice.PropertiesChanged changed => RoomLimits.SizeOf(changed.Changes),
        RoomNotice.PlayerEntered entered => Of(entered.Player),
        RoomNotice.Entered entered => entered.Players.Sum(Of),
        RoomNotice.RoomList list => list.Rooms.Length * RoomSummaryBytes,
        RoomNotice.ObjectCreated created => RoomLimits.TextBytes(created.Template),
        RoomNotice.Called called => RoomLimits.TextBytes(called.Name),
        _ => 0,
    };

    private static int Of(PlayerSnapshot player) =>
        RoomLimits.TextBytes(player.UserId) + RoomLimits.TextBytes(player.Nickname) + RoomLimits.SizeOf(player.Properties);
}
