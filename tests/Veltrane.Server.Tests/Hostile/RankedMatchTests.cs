using System.Net;
using Veltrane.Protocol.Rooms;
using Veltrane.Server.Tests.Rooms;
using static Veltrane.Protocol.Rooms.RoomNotice;
using static Veltrane.Protocol.Rooms.RoomRequest;

namespace Veltrane.Server.Tests.Hostile;

/// <summary>Strangers who try to hold a ranked match, so that the player who asked for it never races.</summary>
public sealed class RankedMatchTests : RoomServerTest
{
    private const string Ranked = "RANKINGSPEED";

    /// <summary>Longer than a ranked room waits for its master's start.</summary>
    private static readonly TimeSpan PastTheStart =
        TimeSpan.FromSeconds(RankedMatch.CountdownSeconds + RankedMatch.StartGraceSeconds + 1.5);

    [Fact]
    public async Task A_stranger_who_leaves_a_ranked_match_before_its_start_cannot_come_back_to_set_it_back()
    {
        var first = await SeekRankedMatch(From(1));
        var stranger = await PeerFrom(From(9));
        string room = Assert.IsType<Entered>(Assert.Single(await stranger.Ask(new JoinRandomRoom(Ranked, 2)))).Name;

        await stranger.Ask(new LeaveRoom());
        var comeBack = new List<RoomNotice>();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            comeBack.AddRange(await stranger.Ask(new JoinRoom(room)));
            comeBack.AddRange(await stranger.Ask(new JoinRandomRoom(Ranked, 2)));
        }
        var second = await SeekRankedMatch(From(2));

        Assert.Equal(
            Enumerable.Repeat<RoomNotice[]>(
                [new Refused(EntryKind.Join, Refusal.RoomClosed), new Refused(EntryKind.JoinRandom, Refusal.NoMatch)], 3)
                .SelectMany(pair => pair),
            comeBack);
        Assert.Equal(second.UserId, Assert.IsType<PlayerEntered>((await first.News())[^1]).Player.UserId);
    }

    [Fact]
    public async Task Two_players_whom_a_stranger_kept_apart_by_leaving_a_ranked_match_meet_at_once()
    {
        var first = await SeekRankedMatch(From(1));
        var stranger = await PeerFrom(From(9));
        string room = Assert.IsType<Entered>(Assert.Single(await stranger.Ask(new JoinRandomRoom(Ranked, 2)))).Name;
        // The second player asks while the stranger sits in the first one's room, and waits in a room of its own.
        var second = await SeekRankedMatch(From(2));

        await stranger.Ask(new LeaveRoom());
        var moved = await second.News();

        Assert.IsType<Left>(moved[0]);
        var met = Assert.IsType<Entered>(moved[1]);
        Assert.Equal(room, met.Name);
        Assert.Equal([first.UserId, second.UserId], met.Players.Select(player => player.UserId));
    }

    [Fact]
    public async Task A_stranger_who_holds_a_ranked_match_as_master_and_never_starts_is_taken_out_and_a_start_in_time_holds()
    {
        var stranger = await SeekRankedMatch(From(9));
        var first = await SeekRankedMatch(From(1));
        var second = await SeekRankedMatch(From(2));

        var strangerOut = await stranger.Await<Left>().WaitAsync(PastTheStart);
        // A busy machine may take its time to tell the move; the test is that it comes, and that the start then holds.
        var moved = await second.Await<Entered>().WaitAsync(TimeSpan.FromSeconds(10));
        var firstSaw = await first.News();
        // The first player is the master now, and starts the race at once, as the countdown of an honest game does.
        await first.Ask(new RaiseEvent(RankedMatch.StartEventCode, null, Cached: true));
        await Task.Delay(PastTheStart);

        Assert.NotNull(strangerOut);
        Assert.Equal([first.UserId, second.UserId], moved.Players.Select(player => player.UserId));
        Assert.Contains(new PlayerLeft(1), firstSaw);
        Assert.DoesNotContain(await first.News(), notice => notice is PlayerLeft or Left);
        Assert.DoesNotContain(await second.News(), notice => notice is PlayerLeft or Left);
    }

    [Fact]
    public async Task A_stranger_whose_race_never_runs_is_taken_out_of_a_started_ranked_match_and_the_other_races_on()
    {
        var first = await SeekRankedMatch(From(1));
        var stranger = await SeekRankedMatch(From(9));
        await first.News();

        await first.Ask(new RaiseEvent(RankedMatch.StartEventCode, null, Cached: true));
        await first.Ask(new SetProperties(new() { [RankedMatch.RacingProperty] = RankedMatch.Racing }));
        var strangerOut = await stranger.Await<Left>()
            .WaitAsync(TimeSpan.FromSeconds(RankedMatch.LoadingSeconds + RankedMatch.StartGraceSeconds));
        var firstSaw = await first.News();

        Assert.NotNull(strangerOut);
        Assert.Contains(new PlayerLeft(2), firstSaw);
        Assert.DoesNotContain(firstSaw, notice => notice is Left);
    }

    /// <summary>A peer that asks for a ranked match as the game does: a random join, else a room of its own.</summary>
    private async Task<WirePeer> SeekRankedMatch(IPAddress from)
    {
        var peer = await PeerFrom(from);
        if ((await peer.Ask(new JoinRandomRoom(Ranked, 2))) is [Refused])
            await peer.Ask(new CreateRoom(Ranked, null, 2));
        return peer;
    }

    private static IPAddress From(int number) => IPAddress.Parse($"127.0.4.{number}");
}
