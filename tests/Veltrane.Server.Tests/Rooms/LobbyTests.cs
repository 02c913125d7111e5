/*
 * Checks which rooms a player can find or enter, what each refusal says, and what a latecomer is
 * sent on joining. Peers stay in their rooms between calls, so the order of the calls sets the
 * scene, and the answer to a later request shows what the earlier ones left behind.
 */
using Veltrane.Protocol.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Rooms;

public sealed class LobbyTests : RoomServerTest
{
    // These tests are about the cache and the slow reader, and send more events than any player may.
    protected override ServerOptions OptionsFor(string dataFolder) => WithoutEventBudget(dataFolder);

    [Fact]
    public async Task Only_rooms_with_a_place_are_listed_and_joined_and_each_refusal_says_why()
    {
        var host = await Peer(new CreateRoom(Lobby, "open", 5));
        await Peer(new CreateRoom(Lobby, "full", 1));
        await Peer(new CreateRoom(Lobby, "closed", 5), new ChangeRoom(IsOpen: false, 5));
        await Peer(new CreateRoom("OVERTAKE", "elsewhere", 5));
        var seeker = await Peer();

        var list = Assert.IsType<RoomList>(Assert.Single(await seeker.Ask(new ListRooms(Lobby))));

        // The other three rooms are full, closed or in another lobby; the host counts as 1 of the
        // 5.
        Assert.Equal([new RoomSummary("open", 1, 5)], list.Rooms);
        Assert.Equal([new Refused(EntryKind.Join, Refusal.RoomFull)], await seeker.Ask(new JoinRoom("full")));
        Assert.Equal([new Refused(EntryKind.Join, Refusal.RoomClosed)], await seeker.Ask(new JoinRoom("closed")));
        // Room names differ by case: "open" exists, "Open" does not.
        Assert.Equal([new Refused(EntryKind.Join, Refusal.NoSuchRoom)], await seeker.Ask(new JoinRoom("Open")));
        // The open room has free places, but it was made for 5 players and the seeker asks for 2.
        Assert.Equal([new Refused(EntryKind.JoinRandom, Refusal.NoMatch)], await seeker.Ask(new JoinRandomRoom(Lobby, 2)));
        Assert.Equal([new Refused(EntryKind.Create, Refusal.NameTaken)], await seeker.Ask(new CreateRoom(Lobby, "open", 5)));
        // The room elsewhere has places too, so it is the host's own seat that stops it.
        Assert.Equal([new Refused(EntryKind.Join, Refusal.AlreadyInRoom)], await host.Ask(new JoinRoom("elsewhere")));
    }

    [Fact]
    public async Task A_random_join_fills_the_fullest_room()
    {
        await Peer(new CreateRoom(Lobby, "quiet", 5));
        await Room(players: 2);
        var seeker = await Peer();

        var entered = Assert.IsType<Entered>(Assert.Single(await seeker.Ask(new JoinRandomRoom(Lobby, null))));

        // The room with 2 players is chosen over the one with 1, though that was made first, and
        // the seeker becomes actor 3.
        Assert.Equal((RoomName, 3, false), (entered.Name, entered.Actor, entered.Created));
    }

    [Fact]
    public async Task Two_players_who_both_found_no_match_still_meet()
    {
        var first = await Peer(new JoinRandomRoom(Lobby, 2));
        var second = await Peer(new JoinRandomRoom(Lobby, 2));

        await first.Ask(new CreateRoom(Lobby, null, 2));
        // Both searches came before any room existed. The second nameless create enters the first
        // player's room rather than making another, or each would wait alone.
        var entered = Assert.IsType<Entered>(Assert.Single(await second.Ask(new CreateRoom(Lobby, null, 2))));

        Assert.Equal([first.UserId, second.UserId], entered.Players.Select(player => player.UserId));
    }

    [Fact]
    public async Task A_latecomer_gets_the_objects_and_the_newest_cached_events_and_an_empty_room_is_gone()
    {
        var host = (await Room(players: 1))[0];
        for (var number = 0; number < 10; number++)
            await host.Ask(new CreateObject(number, "Car/coupe"));
        for (byte code = 20; code < 120; code++)
            await host.Ask(new RaiseEvent(code, null, Cached: true));
        await host.Ask(new RaiseEvent(1, null, Cached: false));
        var latecomer = await Peer();

        var welcome = await latecomer.Ask(new JoinRoom(RoomName));

        Assert.Equal(RoomLimits.ObjectsPerPlayer, welcome.OfType<ObjectCreated>().Count());
        // Codes 20 to 119 were cached in that order, so a bound of 30, say, would leave 90 to 119.
        // Code 1 came last but was not cached, so it must be missing.
        Assert.Equal(
            Enumerable.Range(20, 100).TakeLast(RoomLimits.CachedEvents),
            welcome.OfType<EventRaised>().Select(raised => (int)raised.Code));

        // The room goes only when both have left. The host must be out of it to ask again, or it
        // would be refused as already in a room.
        await host.Ask(new LeaveRoom());
        await latecomer.Ask(new LeaveRoom());
        Assert.Equal([new Refused(EntryKind.Join, Refusal.NoSuchRoom)], await host.Ask(new JoinRoom(RoomName)));
    }

    [Fact]
    public async Task Of_large_cached_events_a_latecomer_gets_only_the_newest_that_fit_the_cache()
    {
        var host = (await Room(players: 1))[0];
        var bulk = Enumerable.Range(0, RoomLimits.Entries)
            .ToDictionary(key => $"text{key}", object (_) => new string('x', RoomLimits.TextLength));
        for (byte code = 20; code < 40; code++)
            await host.Ask(new RaiseEvent(code, bulk, Cached: true));

        var codes = (await (await Peer()).Ask(new JoinRoom(RoomName))).OfType<EventRaised>()
            .Select(raised => (int)raised.Code).ToList();

        // More than the bound would mean that the cache overfills, less than half that it drops
        // events it has space for. The size counts only the data, so a range is checked, not an
        // exact number.
        Assert.InRange(codes.Count * RoomLimits.SizeOf(bulk), RoomLimits.CachedEventBytes / 2, RoomLimits.CachedEventBytes);
        Assert.Equal(Enumerable.Range(20, 20).TakeLast(codes.Count), codes);
    }
}
