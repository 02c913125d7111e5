/*
 * Checks who may make a finish call in a room, with three peers who each own a car of the same
 * number. The second peer sends calls while the other two watch through News, which hands over the
 * notices since it was last read. A call that breaks the rules is dropped without an answer or a
 * notice, so the tests look for silence first and then send something valid to show that the
 * caller is still heard.
 */
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

public sealed class CallAuthorityTests : RoomServerTest
{
    /// <summary>
    /// The same for all three cars, so only the owner's number tells one car from another.
    /// </summary>
    private const int CarNumber = 1;

    [Fact]
    public async Task A_finish_call_counts_only_on_a_car_of_its_caller_who_is_named_in_it_and_the_rest_are_ignored()
    {
        var (victim, cheat, witness) = await RoomWithCars();
        // The caller is peer 2. The rows name the cars of peers 1 and 3, a car that peer 1 does
        // not have, an owner who is not in the room, and a car that the caller itself does not
        // have.
        Call[] forged =
        [
            new(new(Owner: 1, CarNumber), PeerRights.DistanceFinishCall, CallTarget.All),
            new(new(Owner: 3, CarNumber), PeerRights.TimedFinishCall, CallTarget.Others),
            new(new(Owner: 1, Number: 99), PeerRights.TimedFinishCall, CallTarget.All),
            new(new(Owner: 7, CarNumber), PeerRights.DistanceFinishCall, CallTarget.All),
            new(new(Owner: 2, Number: 99), PeerRights.TimedFinishCall, CallTarget.All),
        ];

        foreach (var call in forged)
            Assert.Empty(await cheat.Ask(call));
        Assert.Empty(await victim.News());
        Assert.Empty(await witness.News());

        await cheat.Ask(new Call(new(Owner: 2, CarNumber), PeerRights.DistanceFinishCall, CallTarget.Others));
        // The notice carries the sender's number, which here equals the car's owner.
        RoomNotice.Called fair = new(new(Owner: 2, CarNumber), PeerRights.DistanceFinishCall, Sender: 2);
        Assert.Equal([fair], await victim.News());
        Assert.Equal([fair], await witness.News());
    }

    [Fact]
    public async Task A_call_on_a_car_that_its_owner_has_removed_is_ignored_and_the_caller_keeps_its_seat()
    {
        var (victim, cheat, _) = await RoomWithCars();
        await cheat.Ask(new RemoveObject(CarNumber));
        Assert.Equal([new RoomNotice.ObjectRemoved(new(Owner: 2, CarNumber))], await victim.News());

        Assert.Empty(await cheat.Ask(new Call(new(Owner: 2, CarNumber), PeerRights.TimedFinishCall, CallTarget.All)));
        Assert.Empty(await victim.News());

        // An event that still arrives from sender 2 shows that the ignored call did not cost the
        // caller its place.
        await cheat.Ask(new RaiseEvent(1, null, Cached: false));
        Assert.Equal(2, Assert.IsType<RoomNotice.EventRaised>(Assert.Single(await victim.News())).Sender);
    }

    /// <summary>Three players of a room, each with a car of the same number: the master, a cheat and a witness.</summary>
    private async Task<(WirePeer Victim, WirePeer Cheat, WirePeer Witness)> RoomWithCars()
    {
        var peers = await Room(players: 3);
        foreach (var peer in peers)
            await peer.Ask(new CreateObject(CarNumber, "Car/coupe"));
        // Reads away the notices of joining and of the new cars, so that later reads hold only
        // what the test causes.
        await Task.WhenAll(peers.Select(peer => peer.News()));
        return (peers[0], peers[1], peers[2]);
    }
}
