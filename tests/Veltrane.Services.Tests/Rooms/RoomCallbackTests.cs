/*
 * Checks which callbacks a listener hears, in what order and when, and how room, player and
 * connection state change with them. Most tests send requests, let Settle or RunUntil deliver the
 * answers, and compare the lines in Heard. JoinRival empties that log, so after it a test sees its
 * own callbacks alone; there the rival is actor 1 and master, and the client is actor 2.
 */
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

public sealed class RoomCallbackTests : RoomClientTest
{
    [Fact]
    public void Answers_come_in_order_and_only_inside_a_frame()
    {
        Client.Connect();
        AwaitAnswers();
        // The answers are already in the inbox, but the client's state may change only when the
        // world steps.
        Assert.False(Client.IsConnected);
        Settle();

        Client.ListRooms(Lobby);
        Client.JoinRoom("nowhere");
        Client.JoinRandomRoom(Lobby);
        Client.CreateRoom(Lobby, null, 2);
        Settle();
        Client.LeaveRoom();
        // InRoom turns false at once, whereas the "left" callback waits for the next frame.
        Assert.False(Client.InRoom);
        Settle();
        Client.CreateRoom(Lobby, new string('x', 500), 5);
        Settle();

        Assert.Equal(
            ["connected", "lobby", "0 listed", "no join NoSuchRoom", "no random NoMatch", "created", "joined", "left",
                "no create InvalidName"],
            Heard.Lines);
    }

    [Fact]
    public void A_hidden_listener_hears_nothing()
    {
        Heard.Shown = false;
        Connect(Client);

        Assert.True(Client.IsConnected);
        Assert.Empty(Heard.Lines);
    }

    [Fact]
    public void Properties_keep_their_types_from_before_the_connection_and_belong_to_their_player()
    {
        Client.LocalPlayer.SetProperty("carID", 3);
        var rival = JoinRival();
        Client.LocalPlayer.SetProperty("time", 2f);
        Client.LocalPlayer.SetProperty("isready", true);
        // The client sets this on another player, which must have no effect: the master's value
        // still reads false below.
        Client.Room!.Master.SetProperty("isready", true);
        RunUntil(() => rival.Room!.FindPlayer(2)?.GetProperty("isready", false) == true);

        var seen = rival.Room!.Players[1];
        // A value is given back only as the type it was stored in: "time" holds the float 2, so
        // asking with an int default gives -1.
        Assert.Equal((3, 2f, -1), (seen.GetProperty("carID", 1), seen.GetProperty("time", 0f), seen.GetProperty("time", -1)));
        Assert.False(Client.Room.Master.GetProperty("isready", false));
        Assert.Contains($"event {ServiceEventCode.PropertiesChanged} from 2", Heard.Lines);
    }

    [Fact]
    public void The_room_passes_to_the_longest_present_who_can_then_change_it()
    {
        var master = JoinRival();
        // The client is not master yet, so this must not take hold. With a limit of 2 the room
        // would be full and Bo could not join.
        Client.Room!.MaxPlayers = 2;
        var third = Rival("Bo");
        third.JoinRoom(RoomName);
        Settle();
        master.Disconnect();
        RunUntil(() => Client.LocalPlayer.IsMaster);

        Assert.Equal(["Bo entered", "event 255 from 3", "Ada left", "master 2", "event 226 from 1"], Heard.Lines);
        // The limit is still 5, and as master the client brings it down to 4 and then 3, which the
        // third player must see.
        Client.Room.MaxPlayers--;
        Client.Room.MaxPlayers--;
        Client.Room.IsOpen = false;
        RunUntil(() => third.Room is { IsOpen: false, MaxPlayers: 3 });
    }

    [Fact]
    public void A_game_that_runs_far_ahead_of_real_time_or_raises_events_in_a_heap_is_no_flood()
    {
        JoinRival();
        Client.CreateObject(Car, default, System.Numerics.Quaternion.Identity);

        // 30,000 frames of a thirtieth of a second are 1,000 seconds of game time, run as fast as
        // the machine can while a car streams its state. The 60 events then go out without a frame
        // between them, and all must arrive.
        for (var frame = 0; frame < 30_000; frame++)
            World.Step(1 / 30f);
        for (var count = 0; count < 60; count++)
            Client.RaiseEvent(1);
        Settle();

        Assert.Equal(Enumerable.Repeat("event 1 from 2", 60), Heard.Lines);
    }

    [Fact]
    public async Task A_lost_server_takes_room_and_cars_along_and_the_client_can_connect_again()
    {
        JoinRival();
        var car = Client.CreateObject(Car, default, System.Numerics.Quaternion.Identity)!;
        // Empties the log at each notice, so what the server sent before it stopped does not stand
        // in front of the lines about the loss.
        Client.Noticed += _ => Heard.Lines.Clear();

        await StopServer();
        RunUntil(() => !Client.IsConnected);
        Assert.Equal(["left", "disconnected Lost"], Heard.Lines);
        Assert.True(car.IsDestroyed);

        // With the server still down this attempt fails, and that must not keep the later one from
        // succeeding.
        Connect(Client);
        Assert.Equal("disconnected Unreachable", Heard.Lines[^1]);

        await StartServer();
        Connect(Client);
        Assert.True(Client.IsConnected);
    }

    [Fact]
    public void A_world_without_a_client_finds_no_server()
    {
        using var bare = new Engine.World(new(), seed: 1);
        var heard = new Engine.Entity("listener").Spawn().Add<ListenerLog>();

        // No client was installed for this world, yet Current must give one that takes a property
        // and reports the failed connection through the usual callback.
        RoomClient.Current.LocalPlayer.SetProperty("isStart", 0);
        RoomClient.Current.Connect();
        Assert.True(bare.Inbox.WaitUntilIdle(TimeSpan.FromMinutes(1)));
        bare.Step(1 / 30f);

        Assert.Equal(["disconnected Unreachable"], heard.Lines);
    }
}
