/*
 * Checks how a RoomClient takes notices that go beyond its limits: it keeps the sound part of a
 * list or property table, but hangs up on an oversized message or an unfit room name. Each test
 * starts a FakeRoomServer with its own answers, and Connect opens a client on it and gathers its
 * notices in the noticed list. The client delivers through the world's inbox, so RunUntil has to
 * step the world before a test can check anything.
 */
using Veltrane.Engine;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

/// <summary>A room server that sends more, and longer, than the game asked for or another player could have sent.</summary>
public sealed class HostileRoomServerTests : IDisposable
{
    private const string Lobby = "SPEED";

    private readonly World world = new(new AssetCatalog(), seed: 1);
    private readonly List<RoomNotice> noticed = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task A_list_and_a_table_are_read_only_as_far_as_a_server_of_the_game_can_send_them()
    {
        // The first five rooms break one rule each: a direction override, a zero-width space, 65
        // characters, an empty name, and 9 players where 5 fit. The 150 after them are sound.
        RoomSummary[] rooms =
        [
            new("\u202Egnal tip", 1, 5), new("pit\u200Blane", 1, 5), new(new string('x', 65), 1, 5), new("", 1, 5),
            new("overfull", 9, 5), .. Enumerable.Range(0, 150).Select(room => new RoomSummary($"room {room}", 1, 5)),
        ];
        // Only carID and isready may come through. The rest have an overlong value, a key of 33
        // characters, an invisible character or an array as value.
        var table = new Dictionary<string, object>
        {
            ["carID"] = 3, ["isready"] = true, ["name"] = new string('x', 3_000), [new string('k', 33)] = 1,
            ["hidden"] = "a\u200Bb", ["what"] = new object[] { 1, 2 },
        };
        await using var server = await FakeRoomServer.StartAsync(request => request is RoomRequest.ListRooms
            ? [new RoomNotice.RoomList(Lobby, rooms), new RoomNotice.PropertiesChanged(2, table)]
            : [new RoomNotice.Welcome("user")]);
        using var client = Connect(server);

        client.ListRooms(Lobby);
        RunUntil(() => noticed.OfType<RoomNotice.PropertiesChanged>().Any());

        var listed = Assert.Single(noticed.OfType<RoomNotice.RoomList>()).Rooms;
        // The expected names start at room 0, so the five dropped rooms must not use up places in
        // the limit.
        Assert.Equal(Enumerable.Range(0, RoomLimits.ListedRooms).Select(room => $"room {room}"), listed.Select(room => room.Name));
        var changes = Assert.Single(noticed.OfType<RoomNotice.PropertiesChanged>()).Changes;
        Assert.Equal(new Dictionary<string, object> { ["carID"] = 3, ["isready"] = true }, changes);
        Assert.True(client.IsConnected);
    }

    [Theory]
    [InlineData(100_000, 0)]
    [InlineData(0, 100)]
    public async Task A_message_larger_than_any_that_a_server_sends_or_a_room_without_a_name_that_shows_ends_the_connection(
        int listed, int nameLength)
    {
        var rooms = Enumerable.Range(0, listed).Select(room => new RoomSummary($"room {room}", 1, 5)).ToArray();
        await using var server = await FakeRoomServer.StartAsync(request => request switch
        {
            RoomRequest.ListRooms => [new RoomNotice.RoomList(Lobby, rooms)],
            RoomRequest.JoinRoom => [new RoomNotice.Entered(new string('r', nameLength), Lobby, 5, 1, [], Created: false)],
            _ => [new RoomNotice.Welcome("user")],
        });
        using var client = Connect(server);

        // The row (100_000, 0) asks for a list of 100,000 rooms; the row (0, 100) joins a room
        // whose name comes back as 100 letters.
        if (listed > 0)
            client.ListRooms(Lobby);
        else
            client.JoinRoom("r");
        RunUntil(() => !client.IsConnected);

        Assert.DoesNotContain(noticed, notice => notice is RoomNotice.RoomList or RoomNotice.Entered);
        Assert.False(client.InRoom);
    }

    private RoomClient Connect(FakeRoomServer server)
    {
        var client = new RoomClient(world.Inbox, () => Task.FromResult(server.Address));
        client.Noticed += noticed.Add;
        client.Connect();
        RunUntil(() => client.IsConnected);
        return client;
    }

    private void RunUntil(Func<bool> condition)
    {
        // A wait for the inbox that runs out is no failure here, as the condition is simply asked
        // again; only 30 seconds in all fail the test.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "gave up waiting");
            world.Inbox.WaitUntilIdle(TimeSpan.FromSeconds(1));
            world.Step(1 / 30f);
        }
    }
}
