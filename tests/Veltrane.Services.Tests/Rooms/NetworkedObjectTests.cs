/*
 * Checks that objects created in a room appear, move, take calls and vanish on the other side.
 * JoinRival seats a rival as actor 1 and the world's client as actor 2. The client has a scene in
 * which cars really exist, while the rival has none and is watched through its notices and driven
 * with raw requests. RivalCar makes the rival's car and waits until the client's world shows it.
 */
using System.Numerics;
using Veltrane.Engine;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Services.Tests.Rooms;

public sealed class NetworkedObjectTests : RoomClientTest
{
    private const byte StartCode = 12;

    [Fact]
    public void States_go_both_ways_on_a_shared_clock()
    {
        var rival = JoinRival();
        var states = new List<RoomNotice.StateSent>();
        rival.Noticed += notice => states.AddRange(notice is RoomNotice.StateSent state ? [state] : []);
        var askedAt = Client.ServerTime;

        Client.CreateObject(Car, new(1, 2, 3), Quaternion.Identity);
        var theirs = RivalCar(rival);
        // The rival sends three numbers where WriteState gives seven, so the position is taken
        // from them and the rotation must still come out as identity.
        rival.Send(new RoomRequest.SendState(1, [4, 0, 9]));
        RunUntil(() => states.Count > 0 && theirs.Entity.Position == new Vector3(4, 0, 9));

        // Position first, then the identity rotation as x, y, z, w.
        Assert.Equal([1, 2, 3, 0, 0, 0, 1], states[0].State);
        // The lower bound comes from the client's clock and the upper one from the rival's, so the
        // stamp fits only if both follow the server's time, give or take 5.
        Assert.InRange(states[0].SentAt, askedAt - 5, rival.ServerTime + 5);
        Assert.Equal(Quaternion.Identity, theirs.Entity.Rotation);
        Assert.False(theirs.WasMineWhenCreated);
    }

    [Fact]
    public void A_car_that_arrives_before_the_race_scene_outlives_the_load_and_goes_with_its_owner()
    {
        var rival = JoinRival();
        var theirs = RivalCar(rival);

        Client.LoadScene(RaceScene);
        Settle();
        Assert.Equal(RaceScene, World.SceneName);
        // The car belongs to the room and not to the scene it arrived in, so the load must leave
        // it alone.
        Assert.True(theirs.Exists());

        rival.LeaveRoom();
        RunUntil(() => theirs.IsDestroyed);
    }

    [Fact]
    public void What_follows_the_start_waits_until_the_race_scene_is_there()
    {
        var rival = JoinRival();
        SceneLoad? load = null;
        // The first event starts the load and holds back its activation in the same callback,
        // before the client can go on to the car that follows.
        Heard.EventArrived += _ => (load ??= Client.LoadScene(RaceScene)).MayActivate = false;

        rival.RaiseEvent(StartCode);
        rival.Send(new RoomRequest.CreateObject(1, Car));
        AwaitAnswers();
        // The rival's two requests are answered by now, so the answer to this change reaches the
        // client behind them. Once Settle has waited for it, a missing car means that it was held
        // back, not that it is still on its way.
        Client.LocalPlayer.Nickname = "answered after both";
        Settle();
        Settle();
        Assert.Null(World.Find<StreamedCar>());

        load!.MayActivate = true;
        Settle();
        Settle();
        Assert.NotNull(World.Find<StreamedCar>());
    }

    [Fact]
    public void Only_templates_made_for_the_network_are_created_and_leaving_removes_all()
    {
        var rival = JoinRival();
        Client.CreateObject(Car, default, Quaternion.Identity);
        // This template has a StreamedCar but no RoomView, and the next request names no template
        // at all; neither may put a car into the world.
        rival.Send(new RoomRequest.CreateObject(2, BareBody));
        rival.Send(new RoomRequest.CreateObject(3, "Car/missing"));
        // Object 1 is asked for after 2 and 3, so once it is there the client has dealt with those
        // two as well, and the count of 2 is final.
        RivalCar(rival);
        Assert.Equal(2, World.FindAll<StreamedCar>().Count);

        Client.LeaveRoom();
        Settle();

        Assert.Empty(World.FindAll<StreamedCar>());
    }

    [Fact]
    public void Finish_calls_go_only_through_ones_own_car_and_land_on_ones_own_where_the_callers_is_missing()
    {
        var rival = JoinRival();
        var heardByRival = new List<RoomNotice.Called>();
        rival.Noticed += notice => heardByRival.AddRange(notice is RoomNotice.Called called ? [called] : []);
        var mine = Client.CreateObject(Car, default, Quaternion.Identity)!.Require<StreamedCar>();
        var theirs = RivalCar(rival);

        Assert.Throws<InvalidOperationException>(
            () => theirs.Entity.Require<RoomView>().Call(nameof(IFinishCalls.NetSceneFinish), CallTarget.All));
        var view = mine.Entity.Require<RoomView>();
        // Others spares the caller and All includes it: the rival hears both calls, while the
        // client's own car notes just the second, as "time".
        view.Call(nameof(IFinishCalls.NetSceneFinish), CallTarget.Others);
        view.Call(nameof(IFinishCalls.NetPaiWeiFinish), CallTarget.All);
        RunUntil(() => heardByRival.Count == 2 && mine.Finishes.Count == 1);
        Assert.Equal(["time"], mine.Finishes);
        var me = Client.LocalPlayer.ActorNumber;
        Assert.All(heardByRival, called => Assert.Equal((me, me), (called.Object.Owner, called.Sender)));

        // The client cannot build object 2 for want of a template, so the call on it finds no car
        // of the caller's and must land on the client's own car as "distance".
        rival.Send(new RoomRequest.CreateObject(2, "Car/missing"));
        rival.Send(new RoomRequest.Call(new(rival.LocalPlayer.ActorNumber, 2), PeerRights.DistanceFinishCall, CallTarget.All));
        RunUntil(() => mine.Finishes is ["time", "distance"]);
        Assert.Empty(theirs.Finishes);
    }

    [Fact]
    public void Destroying_ones_own_car_removes_it_for_the_others()
    {
        var rival = JoinRival();
        var removed = false;
        // Owner 2 is the client, and |= keeps the flag up when other notices follow.
        rival.Noticed += notice => removed |= notice is RoomNotice.ObjectRemoved { Object.Owner: 2 };

        Client.CreateObject(Car, default, Quaternion.Identity)!.Destroy();

        RunUntil(() => removed);
    }

    private StreamedCar RivalCar(RoomClient rival)
    {
        RoomView? Find() => World.FindAll<RoomView>().Find(view => !view.IsMine);
        rival.Send(new RoomRequest.CreateObject(1, Car));
        RunUntil(() => Find() is not null);
        return Find()!.Entity.Require<StreamedCar>();
    }
}
