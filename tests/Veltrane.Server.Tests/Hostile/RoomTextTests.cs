using System.Net;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>A stranger who names a room, or sets a text for the room to read, that hides what it says or mimics a friend's.</summary>
public sealed class RoomTextTests : RoomServerTest
{
    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.2");

    /// <summary>Texts that show something else than they hold, or nothing.</summary>
    private static readonly string[] Hidden =
    [
        "pit\0lane", "\u001B[31mpit", "\u202Eenal tip", "pit\u200Blane", "pit\u2066lane", "pit lane\uFE0F", "\u2800",
        "\u3164", "pit\u0301\u0301\u0301\u0301\u0301",
    ];

    [Fact]
    public async Task A_room_name_shows_as_itself_and_none_reads_as_a_friends()
    {
        await Peer(new CreateRoom(Lobby, RoomName, RoomLimits.Players));
        var stranger = await PeerFrom(Stranger);

        string[] lookAlikes = ["\u0440it lane", "\uFF50\uFF49\uFF54 lane", " pit lane ", "pit lan\u0435", "p\u0456t lane"];
        var answers = new List<Refusal?>();
        foreach (string name in Hidden.Concat(["  "]).Concat(lookAlikes))
            answers.Add((await stranger.Ask(new CreateRoom(Lobby, name, RoomLimits.Players))).OfType<RoomNotice.Refused>().SingleOrDefault()?.Reason);

        Refusal?[] expected =
            [.. Enumerable.Repeat<Refusal?>(Refusal.InvalidName, Hidden.Length + 1), .. lookAlikes.Select(_ => (Refusal?)Refusal.NameTaken)];
        Assert.Equal(expected, answers);
        var listed = (await stranger.Ask(new ListRooms(Lobby))).OfType<RoomNotice.RoomList>().Single();
        Assert.Equal([RoomName], listed.Rooms.Select(room => room.Name));

        // A name of symbols and emoji shows as itself, and is kept in its normal form.
        var entered = (await stranger.Ask(new CreateRoom(Lobby, " \u2605 \uFF52ace \u2764\uFE0F ", RoomLimits.Players)))
            .OfType<RoomNotice.Entered>().Single();
        Assert.Equal("\u2605 race \u2764\uFE0F", entered.Name);
    }

    [Fact]
    public async Task A_text_that_hides_what_it_says_never_reaches_the_room_and_its_sender_is_dropped()
    {
        var host = (await Room(players: 1))[0];
        RoomRequest[] attempts =
        [
            .. Hidden.Select(text => new SetProperties(new() { ["note"] = text })),
            .. Hidden.Select(text => new RaiseEvent(1, new() { ["playerName"] = text }, Cached: true)),
        ];

        foreach (var attempt in attempts)
        {
            var stranger = await PeerFrom(Stranger, new JoinRoom(RoomName));
            await stranger.Write(WirePeer.Encode(attempt));
            await stranger.AwaitHangUp();
        }

        var seen = await host.News();
        Assert.DoesNotContain(seen, notice => notice is RoomNotice.PropertiesChanged or RoomNotice.EventRaised);
        Assert.Equal(attempts.Length, seen.OfType<RoomNotice.PlayerLeft>().Count());

        // A text that shows as itself, an emoji included, or an empty one, reaches the room as it was sent.
        var player = await PeerFrom(Stranger, new JoinRoom(RoomName));
        await player.Ask(new SetProperties(new() { ["note"] = "\u2764\uFE0F ok", ["none"] = "" }));
        var changed = (await host.News()).OfType<RoomNotice.PropertiesChanged>().Single();
        Assert.Equal(["\u2764\uFE0F ok", ""], changed.Changes.Values);
    }
}
