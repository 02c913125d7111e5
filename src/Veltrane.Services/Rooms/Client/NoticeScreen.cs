using Veltrane.Protocol.Names;
using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>
/// Holds what a server says to what the game asked for and to what another player can have sent through a server of the
/// game, before the game keeps any of it: the rooms of a list up to the number that a list has, texts that show as
/// themselves, and tables within the room's bounds. What can be left out is; a notice that is wrong in what cannot be left
/// out is the word of no server of the game.
/// </summary>
internal static class NoticeScreen
{
    /// <summary>The notice within the bounds; null when it breaks them where nothing can be left out.</summary>
    public static RoomNotice? Screen(RoomNotice notice) => notice switch
    {
        RoomNotice.Welcome welcome => IsId(welcome.UserId) ? welcome : null,
        RoomNotice.RoomList list when RoomLimits.IsName(list.Lobby) =>
            list with { Rooms = [.. list.Rooms.Where(IsListed).Take(RoomLimits.ListedRooms)] },
        RoomNotice.Entered entered when IsRoomName(entered.Name) && RoomLimits.IsName(entered.Lobby)
            && RoomLimits.IsPlayerLimit(entered.MaxPlayers) && entered.Players.Length <= RoomLimits.Players
            && Array.TrueForAll(entered.Players, IsIdentified) =>
            entered with { Players = Array.ConvertAll(entered.Players, Screened) },
        RoomNotice.PlayerEntered arrival when IsIdentified(arrival.Player) => arrival with { Player = Screened(arrival.Player) },
        RoomNotice.PropertiesChanged changed when RoomLimits.IsTable(changed.Changes) => changed,
        RoomNotice.PropertiesChanged changed => changed with { Changes = Table(changed.Changes) },
        RoomNotice.RoomChanged changed => RoomLimits.IsPlayerLimit(changed.MaxPlayers) ? changed : null,
        RoomNotice.EventRaised raised when IsId(raised.SenderUserId) =>
            raised.Data is null || RoomLimits.IsTable(raised.Data) ? raised : raised with { Data = Table(raised.Data) },
        RoomNotice.ObjectCreated created => PeerRights.MayCreate(created.Template) ? created : null,
        RoomNotice.StateSent state => RoomLimits.IsState(state.State) ? state : null,
        RoomNotice.Called called => PeerRights.MayCall(called.Name) ? called : null,
        RoomNotice.RoomList or RoomNotice.Entered or RoomNotice.PlayerEntered or RoomNotice.EventRaised => null,
        _ => notice,
    };

    private static bool IsId(string? id) => RoomLimits.IsName(id);

    private static bool IsRoomName(string name) => ShownText.Check(name, RoomLimits.NameLength) is null;

    private static bool IsListed(RoomSummary room) =>
        IsRoomName(room.Name) && RoomLimits.IsPlayerLimit(room.MaxPlayers) && room.PlayerCount is >= 0 and <= RoomLimits.Players;

    private static bool IsIdentified(PlayerSnapshot player) => IsId(player.UserId);

    /// <summary>A player with a name that the rule allows, or none, and properties within the bounds.</summary>
    private static PlayerSnapshot Screened(PlayerSnapshot player) => player with
    {
        Nickname = PlayerName.Check(player.Nickname) is null or NameFault.Empty ? player.Nickname : "",
        Properties = Table(player.Properties),
    };

    /// <summary>The table, or as many of its entries as keep within the bounds of a table.</summary>
    private static Dictionary<string, object> Table(Dictionary<string, object>? table) => table switch
    {
        null => [],
        _ when RoomLimits.IsTable(table) => table,
        _ => table.Where(entry => RoomLimits.IsTable(new() { [entry.Key] = entry.Value }))
            .Take(RoomLimits.Entries)
            .ToDictionary(),
    };
}
