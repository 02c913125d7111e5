/*
 * Plays strangers, friends and guests from different loopback addresses against one server, and
 * checks how many rooms an address may hold, how the lobby list is ordered and where a random join
 * lands. A room counts against the address of its current master, so the tests create rooms, join
 * them from other addresses and make masters leave to move that count. The steps run one after
 * another, since the expected list order and random picks depend on the order of creating and
 * joining.
 */
using System.Net;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>
/// Strangers who fill the lobby with rooms of their own or passed on to them, to hide a friend's room and catch every random
/// join.
/// </summary>
public sealed class LobbyCaptureTests : RoomServerTest
{
    private const int Strangers = 4;
    /// <summary>
    /// Spread over four strangers this is 27 or 28 tries each, which must exceed Share for the
    /// refusals below to occur.
    /// </summary>
    private const int RoomsTried = 110;
    private const int Share = ServerOptions.DefaultRoomsPerAddress;

    [Fact]
    public async Task Strangers_hold_a_few_rooms_each_and_a_friends_new_room_is_listed_first_and_caught_by_a_random_join()
    {
        var answers = new List<RoomNotice>();
        for (int room = 0; room < RoomsTried; room++)
        {
            // The remainder deals the tries out in turn: rooms 0 to 3 go to addresses 10 to 13,
            // and room 4 to address 10 again.
            var stranger = From(10 + (room % Strangers));
            var holder = await PeerFrom(stranger);
            var answer = await holder.Ask(new CreateRoom(Lobby, $"trap {room}", RoomLimits.Players));
            answers.Add(answer.Single(notice => notice is Entered or Refused));
            // Each trap room looks busy: its stranger sits in it twice.
            if (answer[0] is Entered)
                await PeerFrom(stranger, new JoinRoom($"trap {room}"));
        }
        // Created last and with one player in it, against two in each trap, so neither age nor a
        // head count favours it.
        await PeerFrom(From(20), new CreateRoom(Lobby, RoomName, RoomLimits.Players));

        var listed = Assert.IsType<RoomList>(Assert.Single(await (await PeerFrom(From(21))).Ask(new ListRooms(Lobby))));
        var joined = (await (await PeerFrom(From(22))).Ask(new JoinRandomRoom(Lobby, null))).OfType<Entered>().Single();

        Assert.Equal(Strangers * Share, answers.Count(answer => answer is Entered));
        Assert.All(answers.OfType<Refused>(), refused => Assert.Equal(new Refused(EntryKind.Create, Refusal.TooManyRooms), refused));
        Assert.Equal(new RoomSummary(RoomName, 1, RoomLimits.Players), listed.Rooms[0]);
        // The traps that were let in, and the friend's room.
        Assert.Equal(Strangers * Share + 1, listed.Rooms.Length);
        Assert.Equal(RoomName, joined.Name);
    }

    [Fact]
    public async Task A_room_counts_for_the_address_of_its_master_and_a_hand_over_frees_a_place()
    {
        var (home, guest) = (From(30), From(31));
        var masters = new List<WirePeer>();
        for (int room = 0; room < Share; room++)
            masters.Add(await PeerFrom(home, new CreateRoom(Lobby, $"home {room}", RoomLimits.Players)));
        // Somebody must stay behind in the room, or the master's leaving would hand it to nobody.
        await PeerFrom(guest, new JoinRoom("home 0"));
        // A further peer of the same address makes both tries, so the first is refused for what
        // the address holds and not for a room this peer is in.
        var next = await PeerFrom(home);

        var refused = await next.Ask(new CreateRoom(Lobby, "one more", RoomLimits.Players));
        await masters[0].Ask(new LeaveRoom());
        var created = await next.Ask(new CreateRoom(Lobby, "one more", RoomLimits.Players));

        Assert.Equal([new Refused(EntryKind.Create, Refusal.TooManyRooms)], refused);
        Assert.Equal("one more", Assert.IsType<Entered>(created[0]).Name);
    }

    /// <summary>
    /// Each of the two addresses is master of one bait room and guest in the other, so both rooms
    /// hold players from two addresses while the lone player's room holds one.
    /// </summary>
    [Fact]
    public async Task Bait_rooms_that_two_addresses_fill_together_take_turns_with_a_player_who_waits_alone()
    {
        var (bait, partner) = (From(50), From(51));
        foreach (var (holder, other, room) in new[] { (bait, partner, "bait 1"), (partner, bait, "bait 2") })
        {
            await PeerFrom(holder, new CreateRoom(Lobby, room, RoomLimits.Players));
            await PeerFrom(other, new JoinRoom(room));
        }
        await PeerFrom(From(52), new CreateRoom(Lobby, RoomName, RoomLimits.Players));

        var joined = new List<string>();
        // The seekers come one at a time and stay, so each pick is made with the earlier ones
        // already seated.
        for (int stranger = 0; stranger < 3; stranger++)
        {
            var seeker = await PeerFrom(From(60 + stranger));
            joined.Add((await seeker.Ask(new JoinRandomRoom(Lobby, null))).OfType<Entered>().Single().Name);
        }

        Assert.Equal(["bait 1", "bait 2", RoomName], joined);
    }

    /// <summary>
    /// With a Share of 2 the loop makes rooms 0 to 5. The taker inherits 0 and 1 and is then full;
    /// 2, 3 and 5 have no other heir and vanish from the list; 4 goes to the player who joined
    /// after the taker. The list, newest first, is then 4, 1, 0.
    /// </summary>
    [Fact]
    public async Task A_room_passes_only_to_a_group_that_may_hold_one_more_and_the_others_keep_it()
    {
        var (maker, taker, player) = (From(40), From(41), From(42));
        var passedOver = new List<WirePeer>();
        for (int room = 0; room < 3 * Share; room++)
        {
            var master = await PeerFrom(maker, new CreateRoom(Lobby, $"taken {room}", RoomLimits.Players));
            passedOver.Add(await PeerFrom(taker, new JoinRoom($"taken {room}")));
            // One room past the taker's share gets a second guest, who may still hold a room and
            // so inherits it over the taker's head.
            if (room == 2 * Share)
                await PeerFrom(player, new JoinRoom($"taken {room}"));
            // The maker leaves before it creates the next room, so it holds one at a time and
            // never meets its own limit.
            await master.Ask(new LeaveRoom());
        }

        var listed = Assert.IsType<RoomList>(Assert.Single(await (await PeerFrom(From(43))).Ask(new ListRooms(Lobby))));
        var refused = await (await PeerFrom(taker)).Ask(new CreateRoom(Lobby, "one more", RoomLimits.Players));

        Assert.Equal(Enumerable.Range(0, Share).Select(room => $"taken {room}").Append($"taken {2 * Share}").Reverse(),
            listed.Rooms.Select(room => room.Name));
        // One player, not two: the taker who was passed over has been put out of the room.
        Assert.Equal(new RoomSummary($"taken {2 * Share}", 1, RoomLimits.Players), listed.Rooms[0]);
        Assert.Equal([new Refused(EntryKind.Create, Refusal.TooManyRooms)], refused);
        // From the first room beyond its share on, the taker's peer must be told that it has left.
        foreach (var peer in passedOver.Skip(Share))
            Assert.Contains(new Left(), await peer.News());
    }

    private static IPAddress From(int number) => IPAddress.Parse($"127.0.3.{number}");
}
