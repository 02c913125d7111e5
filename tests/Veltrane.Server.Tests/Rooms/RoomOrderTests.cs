/*
 * Checks that the seated players of a room hear its events, property changes, arrivals and
 * departures in one and the same order while a second room is just as busy. In each room three
 * players run Talk while one visitor runs Visit, and every player's notices go into a list of its
 * own. Once all of them have finished, the rest is fetched with News, and Order reduces each list
 * to comparable lines.
 */
using Veltrane.Protocol.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Rooms;

public sealed class RoomOrderTests : RoomServerTest
{
    private const int Rounds = 40;
    private const int Visits = 10;

    // Every player raises more events than the budget allows, to have the rooms' traffic meet.
    protected override ServerOptions OptionsFor(string dataFolder) => WithoutEventBudget(dataFolder);

    [Fact]
    public async Task Every_player_of_a_room_hears_one_order_while_other_rooms_are_busy_and_players_come_and_go()
    {
        string[] names = ["north", "south"];
        var rooms = new List<WirePeer[]>();
        foreach (var name in names)
            rooms.Add(await Seated(name, players: 3));
        var visitors = await Task.WhenAll(names.Select(_ => Peer()));

        // The lists are made once, by ToArray, and each is filled by one Talk task alone, so they
        // need no lock. The two queries below are lazy: their tasks start when WhenAll enumerates
        // them.
        var heard = rooms.Select(room => room.Select(_ => new List<RoomNotice>()).ToArray()).ToArray();
        var talking = rooms.SelectMany((room, r) => room.Select((peer, p) => Talk(peer, heard[r][p])));
        var visiting = visitors.Select((visitor, r) => Visit(visitor, names[r]));
        await Task.WhenAll(talking.Concat(visiting));
        for (var r = 0; r < rooms.Count; r++)
        {
            // A player who finished early has not yet read what the others sent after its last
            // answer.
            for (var p = 0; p < rooms[r].Length; p++)
                heard[r][p].AddRange(await rooms[r][p].News());
        }

        foreach (var room in heard)
        {
            var orders = room.Select(Order).ToArray();
            Assert.All(orders, order => Assert.Equal(orders[0], order));
            // Equality alone would also hold if all had missed the same notice, so each sender's
            // laps must run from 1 to 40 with no gap, repeat or swap.
            var laps = orders[0].Where(line => line.Kind != "visit").GroupBy(line => line.Actor);
            Assert.All(laps, sender => Assert.Equal(Enumerable.Range(1, Rounds), sender.Select(line => line.Lap)));
            Assert.Equal(3, laps.Count());
            // A visit is one arrival and one departure, so 10 visits make 20 lines.
            Assert.Equal(2 * Visits, orders[0].Count(line => line.Kind == "visit"));
        }
    }

    private async Task<WirePeer[]> Seated(string name, int players)
    {
        List<WirePeer> peers = [await Peer(new CreateRoom(Lobby, name, RoomLimits.Players))];
        while (peers.Count < players)
            peers.Add(await Peer(new JoinRoom(name)));
        // Takes away the notices of the seating itself, which would otherwise be counted as
        // visits.
        await Task.WhenAll(peers.Select(peer => peer.News()));
        return [.. peers];
    }

    /// <summary>Raises events and changes properties in turn, each numbered by its lap, and keeps what it hears.</summary>
    private static async Task Talk(WirePeer peer, List<RoomNotice> heard)
    {
        for (var lap = 1; lap <= Rounds; lap++)
        {
            Dictionary<string, object> table = new() { ["lap"] = lap };
            // Laps 4, 8 and so on to 40 change properties, 10 in all, and the other 30 raise
            // events. Both carry the lap, so the order is checked across the two kinds.
            heard.AddRange(await peer.Ask(lap % 4 == 0 ? new SetProperties(table) : new RaiseEvent(1, table, Cached: false)));
        }
    }

    private static async Task Visit(WirePeer visitor, string room)
    {
        for (var visit = 0; visit < Visits; visit++)
        {
            await visitor.Ask(new JoinRoom(room));
            await visitor.Ask(new LeaveRoom());
        }
    }

    /// <summary>What a player heard of the room's traffic, as the lines that every player of it must hear alike.</summary>
    private static List<Line> Order(List<RoomNotice> heard) =>
    [
        .. heard.Select(notice => notice switch
        {
            EventRaised raised => new Line("event", raised.Sender, (int)raised.Data!["lap"]),
            PropertiesChanged changed => new Line("properties", changed.Actor, (int)changed.Changes["lap"]),
            PlayerEntered or PlayerLeft => new Line("visit", 0, 0),
            _ => (Line?)null,
        }).OfType<Line>(),
    ];

    /// <summary>
    /// Compared by value. Visits carry zeros, so only the place of an arrival or departure in the
    /// order counts, not whose it was.
    /// </summary>
    private readonly record struct Line(string Kind, int Actor, int Lap);
}
