using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A player who raises events as large and as often as the request budget allows, to drown the others' lines.</summary>
public sealed class EventFloodTests : RoomServerTest
{
    /// <summary>Well under the request budget's burst, and so what the server let pass before events had their own.</summary>
    private const int FloodEvents = 150;

    /// <summary>A game sends as many rank records in its first seconds, one for each car of the room.</summary>
    private const int GameRecords = 15;

    private static readonly Dictionary<string, object> Bulk = Enumerable.Range(0, RoomLimits.Entries)
        .ToDictionary(key => $"text{key}", object (_) => new string('x', RoomLimits.TextLength));

    /// <summary>Requests that have the server send a large table to every player of the room.</summary>
    public static TheoryData<string> LargeTables => ["events", "property changes"];

    [Theory]
    [MemberData(nameof(LargeTables))]
    public async Task A_sender_of_large_tables_is_dropped_and_the_room_goes_on_without_it(string kind)
    {
        var (witness, other, flooder) = await Three();

        var message = WirePeer.Encode(kind == "events" ? new RaiseEvent(20, Bulk, Cached: false) : new SetProperties(Bulk));
        for (int sent = 0; sent < FloodEvents; sent++)
            await flooder.Write(message);

        await flooder.AwaitHangUp();
        var seen = new List<RoomNotice>();
        while (seen.LastOrDefault() is not PlayerLeft)
            seen.Add(await witness.Await<RoomNotice>());
        Assert.InRange(seen.Count(notice => notice is EventRaised or PropertiesChanged), 1, FloodEvents / 4);
        Assert.Equal(new PlayerLeft(3), seen[^1]);
        Assert.Equal([new RoomChanged(IsOpen: true, 4)], await witness.Ask(new ChangeRoom(true, 4)));
        var otherSaw = await other.News();
        Assert.Equal(
            [new PlayerLeft(3), new RoomChanged(IsOpen: true, 4)],
            otherSaw.Where(notice => notice is not (EventRaised or PropertiesChanged)));
    }

    [Fact]
    public async Task A_sender_of_many_small_events_is_dropped_too()
    {
        var (witness, _, flooder) = await Three();

        var message = WirePeer.Encode(new RaiseEvent(20, null, Cached: false));
        for (int sent = 0; sent < FloodEvents; sent++)
            await flooder.Write(message);

        await flooder.AwaitHangUp();
        Assert.Equal(3, (await witness.Await<PlayerLeft>()).Actor);
    }

    [Fact]
    public async Task The_rank_records_of_a_race_start_all_pass_and_their_sender_keeps_its_seat()
    {
        var (witness, _, racer) = await Three();

        var echoes = new List<RoomNotice>();
        for (int record = 0; record < GameRecords; record++)
            echoes.AddRange(await racer.Ask(new RaiseEvent(PeerRights.RankEventCode, Record(racer.UserId, record), true)));

        var heard = await witness.News();
        Assert.All([echoes, heard], notices => Assert.Equal(
            Enumerable.Range(0, GameRecords),
            notices.OfType<EventRaised>().Select(raised => (int)raised.Data!["playerCarJiFen"])));
    }

    /// <summary>A record as long as the game's longest: a name of twenty characters that take three bytes each.</summary>
    private static Dictionary<string, object> Record(string userId, int overtakes) => new()
    {
        [PeerRights.RankPlayerKey] = userId,
        ["playerCarId"] = 7,
        ["playerCarJiFen"] = overtakes,
        ["playerDis"] = 3.25f,
        ["playerName"] = new string('路', 20),
        ["playerTime"] = "00:01:05.5",
    };

    private async Task<(WirePeer Witness, WirePeer Other, WirePeer Sender)> Three()
    {
        var players = await Room(players: 3);
        return (players[0], players[1], players[2]);
    }
}
