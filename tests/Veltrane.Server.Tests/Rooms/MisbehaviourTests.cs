/*
 * Sends a real server malformed, forged or excessive traffic over bare WebSocket peers, and checks
 * through a well-behaved peer what the rest of the room notices. Rooms are seated one player after
 * another, the master first, so peers[0] is actor 1 and peers[1] is actor 2 in the notices
 * expected. Write only sends, while Ask also waits for the answer and so puts the steps of a test
 * in order. News returns what is queued up to its own answer, which is how a test shows that
 * nothing was relayed.
 */
using Veltrane.Protocol.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Rooms;

public sealed class MisbehaviourTests : RoomServerTest
{
    // These tests are about the cache and the slow reader, and send more events than any player may.
    protected override ServerOptions OptionsFor(string dataFolder) => WithoutEventBudget(dataFolder);

    /// <summary>
    /// Keyed by a readable name, since the theory passes only the name and looks the bytes up here.
    /// Each flood joins 20,000 encoded messages into one array, so a single Write sends them as one
    /// WebSocket message.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Offences = new()
    {
        ["noise"] = [5, 0xc1, 0xc1, 0xc1, 0xc1, 0xc1],
        ["unknown method"] = WirePeer.Encode("Shutdown"),
        ["wrong argument"] = WirePeer.Encode(RoomWire.RequestMethod, "text"),
        ["no request"] = WirePeer.Encode(RoomWire.RequestMethod, [null]),
        ["oversized"] = WirePeer.Encode(new SetNickname(new string('x', 100_000))),
        ["nameless lobby"] = WirePeer.Encode(new ListRooms(null!)),
        ["nested value"] = WirePeer.Encode(new SetProperties(new() { ["carID"] = new object[] { 1 } })),
        ["not a number"] = WirePeer.Encode(new SendState(1, [float.NaN])),
        ["the service's event code"] = WirePeer.Encode(new RaiseEvent(ServiceEventCode.PlayerLeft, null, true)),
        ["another remote call"] = WirePeer.Encode(new Call(new(1, 1), "GameOver", CallTarget.All)),
        ["not a car"] = WirePeer.Encode(new CreateObject(1, "UI/W_Shop")),
        ["path out of the cars"] = WirePeer.Encode(new CreateObject(1, "Car/../UI/W_Shop")),
        ["flood"] = [.. Enumerable.Repeat(WirePeer.Encode(new SendState(1, [])), 20_000).SelectMany(bytes => bytes)],
        ["flood of pings"] = [.. Enumerable.Repeat(WirePeer.Ping, 20_000).SelectMany(bytes => bytes)],
        ["a kind that the protocol skips"] = WirePeer.UnknownKind,
    };

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public async Task An_offence_costs_only_its_sender_the_connection(string offence)
    {
        var peers = await Room(players: 2);

        await peers[1].Write(Offences[offence]);

        // Still pinging, so that it is the offence that ends the connection and not silence.
        await peers[1].AwaitHangUp();
        // Await drops whatever comes before the departure, so News checks only that nothing
        // follows it. Its answer also shows that the innocent player is still connected.
        Assert.Equal(2, (await peers[0].Await<PlayerLeft>()).Actor);
        Assert.Empty(await peers[0].News());
    }

    [Fact]
    public async Task A_player_acts_only_in_their_own_name()
    {
        var peers = await Room(players: 2);
        var (master, cheat) = (peers[0], peers[1]);
        // The object must exist and belong to the master first, or the attempts on object 7 below
        // would fail merely for want of it.
        await master.Ask(new CreateObject(7, "Car/coupe"));

        await cheat.Write(WirePeer.Encode(new SendState(7, [1, 2, 3])));
        await cheat.Ask(new RemoveObject(7));
        await cheat.Ask(new ChangeRoom(IsOpen: false, 1));
        await cheat.Ask(new RaiseEvent(13, new() { ["playerID"] = master.UserId }, true));
        await cheat.Ask(new RaiseEvent(13, null, true));
        // Each Ask above returned only once it was answered, so anything relayed from those
        // requests would be queued ahead of this answer.
        Assert.Empty(await master.News());

        // The same event code passes once playerID is the sender's own, so it was the missing or
        // foreign id that silenced the two before it, and not the code.
        await cheat.Ask(new RaiseEvent(13, new() { ["playerID"] = cheat.UserId }, true));
        var raised = Assert.IsType<EventRaised>(Assert.Single(await master.News()));
        Assert.Equal((2, cheat.UserId), (raised.Sender, raised.SenderUserId));
    }

    [Fact]
    public async Task Properties_cannot_grow_without_bound()
    {
        var hoarder = await Peer(new CreateRoom(Lobby, RoomName, 5));
        // One new key per request, up to twice the limit, so the limit has to hold over the sum of
        // many requests. A request past it must still be answered, or Ask would time out.
        for (var key = 0; key < 2 * RoomLimits.Entries; key++)
            await hoarder.Ask(new SetProperties(new() { [$"key {key}"] = key }));

        // A newcomer's Entered notice shows the properties that the server holds, not what the
        // hoarder sent.
        var entered = (await (await Peer()).Ask(new JoinRoom(RoomName))).OfType<Entered>().Single();

        Assert.Equal(RoomLimits.Entries, entered.Players[0].Properties.Count);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("frozen")]
    public async Task A_master_who_is_gone_hands_the_room_over(string fate)
    {
        var peers = await Room(players: 3);

        if (fate == "killed")
            peers[0].Dispose();
        // The killed peer passes here too, which changes nothing for it. The frozen one keeps its
        // socket open, so the server can go only by its silence.
        peers[0].StopPinging();
        peers[0].StopReading();

        Assert.Equal(1, (await peers[1].Await<PlayerLeft>()).Actor);
        // Actor 3 is not the new master, so this change must have no effect. The next Ask returns
        // everything actor 2 has not yet taken, so finding only its own change there proves both
        // that this one was ignored and that actor 2 is now master.
        await peers[2].Ask(new ChangeRoom(IsOpen: true, 3));
        Assert.Equal([new RoomChanged(IsOpen: false, 4)], await peers[1].Ask(new ChangeRoom(IsOpen: false, 4)));
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_dropped_and_the_others_miss_nothing()
    {
        const int EventsEach = 500;
        var peers = await Room(players: 5);
        // The character takes three bytes in UTF-8, so each text is three times TextLength on the
        // wire and the unread backlog of the stalled peer grows fast.
        var bulk = Enumerable.Range(0, RoomLimits.Entries)
            .ToDictionary(key => $"{key}", object (_) => new string('路', RoomLimits.TextLength));
        var readers = peers[..4];
        // What each reader hears besides the events and the answers to its own: that the one who stopped reading left.
        var besidesEvents = readers.ToDictionary(reader => reader, _ => new List<RoomNotice>());
        peers[4].StopReading();

        var message = WirePeer.Encode(new RaiseEvent(1, bulk, Cached: false));
        for (var round = 0; round < EventsEach; round++)
        {
            await Task.WhenAll(readers.Select(sender => sender.Write(message)));
            // Each reader takes the round in before the next is sent, as a game reads on: one that the test left to lag
            // behind on a busy machine would rightly be dropped as a slow reader too.
            foreach (var reader in readers)
            {
                // Only events advance the count: four senders make four events a round for each
                // reader, its own included. An answer may arrive late and be met in a later round,
                // which does no harm.
                for (var events = 0; events < readers.Length;)
                {
                    switch (await reader.Next())
                    {
                        case EventRaised raised:
                            Assert.Equal(bulk, raised.Data);
                            events++;
                            break;
                        case Answered:
                            break;
                        case var other:
                            besidesEvents[reader].Add(other);
                            break;
                    }
                }
            }
        }

        // The departure may come during the rounds or after them, so only readers that have not
        // met it yet wait for it.
        foreach (var (reader, seen) in besidesEvents.Where(pair => pair.Value.Count == 0))
            seen.Add(await reader.Await<PlayerLeft>());
        Assert.All(besidesEvents.Values, seen => Assert.Equal([new PlayerLeft(5)], seen));
    }
}
