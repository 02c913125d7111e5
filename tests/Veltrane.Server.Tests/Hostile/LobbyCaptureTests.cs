using System.Net;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>Strangers who fill the lobby with rooms of their own, to hide a friend's room and catch every random join.</summary>
public sealed class LobbyCaptureTests : RoomServerTest
{
    private const int Strangers = 4;
    private const int RoomsTried = 110;
    private const int Share = ServerOptions.DefaultRoomsPerAddress;

    [Fact]
    public async Task Strangers_hold_a_few_rooms_each_and_a_friends_new_room_is_listed_first_and_caught_by_a_random_join()
    {
        var answers = new List<RoomNotice>();
        for (int room = 0; room < RoomsTried; room++)
        {
            var stranger = From(10 + (room % Strangers));
            var holder = await PeerFrom(stranger);
            var answer = await holder.Ask(new CreateRoom(Lobby, $"trap {room}", RoomLimits.Players));
            answers.Add(answer.Single(notice => notice is Entered or Refused));
            // Each trap room looks busy: its stranger sits in it twice.
            if (answer[0] is Entered)
                await PeerFrom(stranger, new JoinRoom($"trap {room}"));
        }
        await PeerFrom(From(20), new CreateRoom(Lobby, RoomName, RoomLimits.Players));

        var listed = Assert.IsType<RoomList>(Assert.Single(await (await PeerFrom(From(21))).Ask(new ListRooms(Lobby))));
        var joined = (await (await PeerFrom(From(22))).Ask(new JoinRandomRoom(Lobby, null))).OfType<Entered>().Single();

        Assert.Equal(Strangers * Share, answers.Count(answer => answer is Entered));
        Assert.All(answers.OfType<Refused>(), refused => Assert.Equal(new Refused(EntryKind.Create, Refusal.TooManyRooms), refused));
        Assert.Equal(new RoomSummary(RoomName, 1, RoomLimits.Players), listed.Rooms[0]);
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
        await PeerFrom(guest, new JoinRoom("home 0"));
        var next = await PeerFrom(home);

        var refused = await next.Ask(new CreateRoom(Lobby, "one more", RoomLimits.Players));
        await masters[0].Ask(new LeaveRoom());
        var created = await next.Ask(new CreateRoom(Lobby, "one more", RoomLimits.Players));

        Assert.Equal([new Refused(EntryKind.Create, Refusal.TooManyRooms)], refused);
        Assert.Equal("one more", Assert.IsType<Entered>(created[0]).Name);
    }

    private static IPAddress From(int number) => IPAddress.Parse($"127.0.3.{number}");
}
