using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Core;

// Room events, and the live ranking of an online race.
public sealed partial class VeltraneMgr
{
    /// <summary>Each player's latest record, by user id, in the order in which they were first heard of.</summary>
    public readonly OrderedDictionary<string, NetRankInfo> netRankList = [];

    private NetRankInfo? ownRecord;

    /// <summary>What anyone can have reached in the race by now.</summary>
    public RaceReach Reach { get; } = new();

    /// <summary>Sends an event to everyone in the room, the sender included.</summary>
    public void SendEvnet(NetClientEventCode code, IReadOnlyDictionary<string, object>? data = null) =>
        RoomClient.Current.RaiseEvent((byte)code, data);

    /// <summary>Sends the player's rank record. It stays as it was at the finish, though the car rolls on.</summary>
    public void UpRankData()
    {
        var race = VeltraneMgrData.Inst;
        if (!race.IsNetOver || ownRecord is null)
        {
            bool isDistanceRace = race.curLobbyName.IsDistanceRace();
            float distance = isDistanceRace ? MathF.Min(race.XingShiLiCheng, race.NetJinSuTarget) : race.XingShiLiCheng;
            float seconds = isDistanceRace ? race.XingShiShiJian : MathF.Min(race.XingShiShiJian, race.NetJinSuTime);
            var me = RoomClient.Current.LocalPlayer;
            string time = JyvTool.Inst.SecondToDate(seconds, day: false);
            ownRecord = new NetRankInfo(me.UserId, race.CurCarTable.id, race.ChaoCheCount, distance, time, me.Nickname);
        }
        SendEvnet(NetClientEventCode.UpNetData, ownRecord.ToTable());
    }

    /// <summary>Enters the player in the ranking, by way of the event's echo.</summary>
    public void NetRankListAddSelf() => UpRankData();

    /// <summary>Whether every player of the room has reached the race scene.</summary>
    public bool IsReady()
    {
        var players = RoomClient.Current.Room?.Players ?? [];
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i].GetIsStart() != 1)
                return false;
        }
        return true;
    }

    /// <summary>The user id of the leader, or null while nobody is ranked.</summary>
    public string? GetRankNoOneId()
    {
        Log.Error("rankPaiweiGetRankNoOneId:{0}".Format(VeltraneMgrData.Inst.curLobbyName));
        return NetRankInfo.Ranked(netRankList.Values).FirstOrDefault()?.netPlayerId;
    }

    public override void OnRoomEvent(RoomEvent roomEvent) => OnEvent(roomEvent);

    private void OnEvent(RoomEvent sent)
    {
        var code = (NetClientEventCode)sent.Code;
        if (code == NetClientEventCode.UpNetData)
            TakeRecord(sent);
        else if (Enum.IsDefined(code) || sent.Code >= ServiceEventCode.First)
            UIMgr.GetPanel<W_NetworkRoom>()?.ShutWinByEventCode(sent);
    }

    // A record is shown under the name that the server holds for its sender, whatever name it carries, and only when its
    // figures could be true. A sender who has left keeps the name it had.
    private void TakeRecord(RoomEvent sent)
    {
        if (NetRankInfo.From(sent) is not { } record || !Reach.Allows(record))
            return;
        var sender = RoomClient.Current.Room?.FindPlayer(sent.Sender);
        string? name = sender?.UserId == sent.SenderUserId
            ? sender.Nickname
            : netRankList.GetValueOrDefault(record.netPlayerId)?.playerName;
        if (name is null)
            return;
        netRankList[record.netPlayerId] = record with { playerName = name };
        UIMgr.GetPanel<W_NetworkRank>()?.ShutData(netRankList.Values);
        UIMgr.GetPanel<W_GameIn>()?.InitGameInNetRank();
    }
}
