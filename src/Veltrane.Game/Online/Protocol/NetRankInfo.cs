using Veltrane.Services.Rooms;

namespace Veltrane.Game.Online;

/// <summary>How one player stands in an online race.</summary>
/// <param name="netPlayerId">The player's user id.</param>
/// <param name="playerCarId">The id of their car.</param>
/// <param name="playerCarJiFen">Their overtakes.</param>
/// <param name="playerDis">Their distance in kilometres.</param>
/// <param name="playerTime">Their time, as a text that sorts like the time.</param>
/// <param name="playerName">Their name.</param>
public sealed record NetRankInfo(
    string netPlayerId, int playerCarId, int playerCarJiFen, float playerDis, string playerTime, string playerName)
{
    public bool IsLocal => netPlayerId == RoomClient.Current.LocalPlayer.UserId;

    /// <summary>The record in a room event; null when it is malformed, or speaks for another than its sender.</summary>
    public static NetRankInfo? From(RoomEvent sent) =>
        sent.TryGet("playerID", out string id) && id == sent.SenderUserId
        && sent.TryGet("playerCarId", out int car)
        && sent.TryGet("playerCarJiFen", out int overtakes)
        && sent.TryGet("playerDis", out float distance) && float.IsFinite(distance)
        && sent.TryGet("playerName", out string name)
        && sent.TryGet("playerTime", out string time)
            ? new NetRankInfo(id, car, overtakes, distance, time, name)
            : null;

    /// <summary>Records from first to last: by distance and then time, or by overtakes. Equals keep their order.</summary>
    public static IEnumerable<NetRankInfo> Ranked(IEnumerable<NetRankInfo> records) =>
        VeltraneMgrData.Inst.curLobbyName.IsDistanceRace()
            ? records.OrderByDescending(record => record.playerDis).ThenBy(record => record.playerTime, StringComparer.Ordinal)
            : records.OrderByDescending(record => record.playerCarJiFen);

    public Dictionary<string, object> ToTable() => new()
    {
        ["playerID"] = netPlayerId,
        ["playerCarId"] = playerCarId,
        ["playerCarJiFen"] = playerCarJiFen,
        ["playerDis"] = playerDis,
        ["playerName"] = playerName,
        ["playerTime"] = playerTime,
    };
}
