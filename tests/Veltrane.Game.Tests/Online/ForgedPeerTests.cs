/*
 * Plays the test's own game against one or two ForgedPeer connections that talk to the server
 * without a game. Each test brings both sides into a room, has the peer send something false or
 * withhold something, and checks what the own game makes of it. Who opened the room matters
 * throughout, because its master has rights that others lack; MeetPeer makes the test's player the
 * master, while tests that need it otherwise let the peer open the room.
 */
using Veltrane.Engine;
using Veltrane.Game.Core;
using Veltrane.Game.Online;
using Veltrane.Game.Panels;
using Veltrane.Protocol.Rooms;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Tests.Online;

/// <summary>A race against a peer who forges what it sends: only what its car could have done counts.</summary>
public sealed class ForgedPeerTests : OnlinePlay
{
    [Fact]
    public void A_rank_record_shows_the_servers_name_for_its_sender_and_only_what_a_car_could_have_driven()
    {
        using var eve = MeetPeer(Distance, "quickRoom");
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();

        (string Name, float Kilometres, int Overtakes, string Time, bool Shown)[] records =
        [
            ("Ann", 0.02f, 1, "00:00:01.0", true),
            ("Mallory", 0.03f, 2, "00:00:01.5", true),
            ("Eve", 1e30f, 2, "00:00:02.0", false),
            ("Eve", 0.04f, int.MaxValue, "00:00:02.0", false),
            ("Eve", -0.04f, 2, "00:00:02.0", false),
            ("Eve", 5, 2, "00:00:02.0", false),
            ("Eve", 0.04f, 2, "99:00:00.0", false),
            ("Eve", 0.04f, 2, "00:0O:02.0", false),
        ];
        // Holds the last record that was acceptable. A refused one must leave it standing, whether
        // its distance is huge, negative or too far for the time, its overtakes absurd, or its
        // time too long or misspelt with a letter O.
        var (kilometres, overtakes) = (0f, 0);
        foreach (var record in records)
        {
            eve.SendRecord(record.Name, record.Kilometres, record.Overtakes, record.Time);
            Game.Wait(0.5f);
            if (record.Shown)
                (kilometres, overtakes) = (record.Kilometres, record.Overtakes);
            var shown = VeltraneMgr.Required.netRankList[eve.UserId];
            // The name is "Eve" even for the records sent as "Ann" and "Mallory".
            Assert.Equal(("Eve", kilometres, overtakes), (shown.playerName, shown.playerDis, shown.playerCarJiFen));
        }
        string[] names = [.. Game.Widget("W_GameIn/RankingGroup").AllInChildren<GameInItem>().Select(row => row.TextName.Value)];
        // One row each: a forged "Ann" must not show up beside the real one.
        Assert.Equal([1, 1], new[] { "Ann", "Eve" }.Select(name => names.Count(shown => shown.Contains(name))));
    }

    [Fact]
    public void A_distance_finish_counts_only_once_a_car_can_have_reached_the_goal()
    {
        using var eve = MeetPeer(Distance, "quickRoom");
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();

        eve.Call(PeerRights.DistanceFinishCall);
        // Four seconds give the call time to arrive and show that it is disregarded.
        Game.Wait(4);
        Assert.False(Player.IsNetOver);
        AssertHidden("W_GameIn/overCounttime");

        // With the goal lowered to what a car can have covered by now, the same call counts and
        // starts the countdown.
        Player.NetJinSuTarget = ShortGoal;
        eve.Call(PeerRights.DistanceFinishCall);
        Game.Until("W_GameIn/overCounttime", 2);
        Game.Until("W_NetworkRank", 10);
    }

    [Fact]
    public void Only_the_masters_clock_or_this_games_own_ends_a_timed_race()
    {
        // Here Eve is not the master, so neither of her calls ends the race. The game's own clock
        // does, once the limit is moved to a second from now.
        using (var eve = MeetPeer(Timed, "quickRoom"))
        {
            Game.Click("W_NetworkRoom/ReadyButton");
            WaitForGo();
            eve.Call(PeerRights.TimedFinishCall);
            eve.Call(PeerRights.DistanceFinishCall);
            Game.Wait(4);
            Assert.False(Player.IsNetOver);

            Player.NetJinSuTime = Player.XingShiShiJian + 1;
            Game.Until("W_NetworkRank", 5);
        }
        Do(WayHome());

        GoOnline(Timed);
        using var master = new ForgedPeer(Game, "Eve");
        // Now the roles are reversed: Eve opens the room, so the quick match leads the test's
        // player to her, and the start is hers to give.
        master.Open(LobbyName.OVERTAKE);
        Do("click W_SelectNetwork/quickRoom", "until W_NetworkRoom");
        master.Raise(NetClientEventCode.MasterPaly);
        WaitForGo();
        master.Call(PeerRights.TimedFinishCall);
        Game.Until("W_NetworkRank", 5);
        // Time was left on the game's own clock, so it was the master's call that ended the race.
        Assert.True(Player.XingShiShiJian < Player.NetJinSuTime);
    }

    [Fact]
    public void A_player_who_is_not_the_master_cannot_hold_back_a_ranked_match()
    {
        GoOnline(Distance);
        Do("click W_SelectNetwork/ranking", "until W_NetworkRoom");
        using var eve = new ForgedPeer(Game, "Eve");
        eve.Join(RoomClient.Current.Room!.Name);
        double joined = Clock.Time;
        // Eve, who joined second, sends the start signal every second. If that put the match off
        // each time, the room would still be showing after ten seconds.
        while (Game.Shown("W_NetworkRoom") && Clock.Time < joined + 10)
        {
            eve.Raise(NetClientEventCode.PaiWeiSaiStart);
            Game.Wait(1);
        }
        AssertHidden("W_NetworkRoom");
        Assert.True(Player.IsNetModel);
    }

    [Fact]
    public void A_ranked_match_whose_master_never_starts_goes_on_to_race_with_the_next_player()
    {
        GoOnline(Distance);
        using var eve = new ForgedPeer(Game, "Eve");
        eve.Open(LobbyName.RANKINGSPEED);
        Do("click W_SelectNetwork/ranking", "until W_NetworkRoom");
        Assert.Equal(eve.Room, RoomClient.Current.Room!.Name);

        // Eve, as master, does nothing, so mastership has to pass to the test's player before Bo's
        // arrival can lead to a race.
        Game.Until(() => RoomClient.Current.LocalPlayer.IsMaster, "the idle master stayed", 15);
        using var bo = new ForgedPeer(Game, "Bo");
        bo.Join(eve.Room);
        WaitForGo();
    }

    [Fact]
    public void A_player_whom_a_stranger_kept_from_a_ranked_match_is_brought_to_the_player_it_left()
    {
        GoOnline(Distance);
        using var bo = new ForgedPeer(Game, "Bo");
        bo.Open(LobbyName.RANKINGSPEED);
        using var eve = new ForgedPeer(Game, "Eve");
        // With Eve in Bo's room, the ranked search puts the test's player in another one.
        eve.Join(bo.Room);
        Do("click W_SelectNetwork/ranking", "until W_NetworkRoom");
        Assert.NotEqual(bo.Room, RoomClient.Current.Room!.Name);

        eve.Leave();
        // Once Eve has left, the waiting player must be moved to Bo without doing anything.
        Game.Until(() => RoomClient.Current.Room?.Name == bo.Room && Game.Shown("W_NetworkRoom"), "not brought over", 5);
        // What the game did about the room it lost must not take it out of the one it was brought to.
        Game.Wait(1);
        Assert.Equal(bo.Room, RoomClient.Current.Room?.Name);
        bo.Raise(NetClientEventCode.MasterPaly);
        WaitForGo();
    }

    /// <summary>Takes the test's player into a room of its own, and the peer after them.</summary>
    private ForgedPeer MeetPeer(string kind, string way)
    {
        GoOnline(kind);
        // The player enters before the peer and is therefore the master.
        Do($"click W_SelectNetwork/{way}", "until W_NetworkRoom");
        var peer = new ForgedPeer(Game, "Eve");
        peer.Join(RoomClient.Current.Room!.Name);
        // The peer is always ready, so its mark shows that the game has taken notice of it; only
        // then may the test go on.
        Game.Until("W_NetworkRoom/ModeList/#1/ready");
        return peer;
    }
}
