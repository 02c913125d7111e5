/*
 * Runs whole online races and room visits between the test's own game, Ann, and rivals in
 * processes of their own, and checks that the games agree. Meet or GoOnline brings the players to
 * a room, a press of the ready button or the ranked countdown starts the race, and WaitForGo
 * returns once it runs here. The processes share no memory: Player changes this game alone, so a
 * rival's goal, clock or distance is set with a write command. Rival.Do returns when its last
 * command is through, which fixes the order of steps between the games.
 */
using Veltrane.Game.Core;
using Veltrane.Game.Online;
using Veltrane.Game.Race;
using Veltrane.Services.Rooms;

namespace Veltrane.Game.Tests.Online;

public sealed class OnlineRaceTests : OnlinePlay
{
    /// <summary>What the garage's top bar says of the page in view.</summary>
    private const string Title = "W_MainUI/t_WindowName";

    [Fact]
    public void Two_games_race_a_distance_see_the_same_order_and_race_again()
    {
        var bo = Meet(Distance);
        // Only the rival is told to drive, so that Bo wins and the order is known beforehand.
        Player.NetJinSuTarget = ShortGoal;
        bo.Do($"write VeltraneMgrData.NetJinSuTarget {ShortGoal}", "drive on");
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
        // Each player's car carries this component, the own one too. The rival's is told apart by
        // having no parent, and Single fails if there is not exactly one such car.
        var rivalCar = Game.World.FindAll<TransPosSynchronization>().Single(car => car.Entity.Parent is null).Entity;
        Game.Until(() => rivalCar.Position.Z > 20, "the rival's car did not pull ahead");
        Game.Until(() => Game.Text("W_GameIn/RankingGroup/#0/TextName").Contains("Bo"), "the rival did not take the lead");
        AssertHidden("W_GameIn/Pause_Button");

        Game.Until("W_NetworkRank", 60);
        Assert.Equal(["Bo", "Ann"], FinalOrder());
        Assert.Contains("Bo", bo.Do("until W_NetworkRank", "text W_NetworkRank/items/#0/Text_Chaoche_name"));
        // The way home has six commands. The first four end on W_GameSuck_2, where the restart
        // button can be checked; the last two press Main_Button and wait for the garage.
        Do(WayHome()[..^2]);
        AssertHidden("W_GameSuck_2/Restart_Button");
        Do(WayHome()[^2..]);
        Assert.True(Player.UserCoin > 0);

        // Bo enters the room before Ann sets out and so is its master. That is why the two-second
        // clock is written in Bo's game alone, and why Bo presses the button that starts the race.
        bo.Do([.. WayHome(), .. WayToLobby(Timed), "write VeltraneMgrData.NetJinSuTime 2", "click W_SelectNetwork/quickRoom",
            "until W_NetworkRoom"]);
        GoOnline(Timed);
        Do("click W_SelectNetwork/quickRoom", "until W_NetworkRoom");
        bo.Do("until W_NetworkRoom/ModeList/#1/ready", "click W_NetworkRoom/ReadyButton");
        Game.Until("W_NetworkRank", 60);
        Assert.Equal(2, FinalOrder().Length);
        // The rival's errors are out of this test's sight, so Bo's game is asked for their number,
        // which must be 0.
        Assert.Equal("0", bo.Do("until W_NetworkRank", "errors"));
    }

    [Theory]
    [InlineData(Distance)]
    [InlineData(Timed)]
    public void The_result_shows_and_pays_the_race_of_the_ranking_without_the_fade_after_its_finish(string kind)
    {
        var bo = Meet(kind);
        (Player.NetJinSuTarget, Player.NetJinSuTime) = (ShortGoal, 2);
        bo.Do($"write VeltraneMgrData.NetJinSuTarget {ShortGoal}", "write VeltraneMgrData.NetJinSuTime 2");
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
        Game.Wait(1.5f);
        // A timed race ends by its clock of 2 seconds. A distance race is ended by hand, by
        // putting the player at the goal 1.5 seconds after the start.
        if (kind == Distance)
            Player.XingShiLiCheng = ShortGoal;

        Game.Until("W_NetworkRank", 60);
        var own = Game.Widget("W_NetworkRank/items").AllInChildren<NetRankItem>()
            .Single(row => row.Text_Chaoche_name.ShownText == "Ann");
        var ranked = TimeSpan.ParseExact(own.Text_ChaocheValue_time.ShownText, @"hh\:mm\:ss\.f", null);
        float rankedKilometres = float.Parse(own.Text_ChaocheValue_dis.ShownText.Replace("KM", ""));
        // The ranking shows tenths of a second. With 2.0 ranked, the player's time may be 2.0 to
        // 2.2: a ranking rounded up fails, and so does a clock that ran on after the finish.
        Assert.InRange(Player.XingShiShiJian, ranked.TotalSeconds, ranked.TotalSeconds + 0.2);
        Assert.InRange(Player.XingShiLiCheng, rankedKilometres - 0.01f, rankedKilometres + 0.01f);

        Do("click W_NetworkRank/next_Button", "wait 1");
        // The result shows whole seconds, with halves going up: 2.5 gives 3, where the default
        // rounding of Math.Round would give 2.
        Assert.Equal($"{Math.Round(ranked.TotalSeconds, MidpointRounding.AwayFromZero)}", Game.Text("W_GameSuck/Text_TameValue"));
        int coins = Player.BenChangCoin;
        Assert.Equal($"{coins}", Game.Text("W_GameSuck/t_totalCoin"));
        // The first command of this way is a one-second wait, which has already been done above.
        Do(WayHomeFromResult()[1..]);
        Assert.Equal(coins, Player.UserCoin);
    }

    [Fact]
    public void A_full_room_of_five_starts_together_and_agrees_on_the_order()
    {
        // Meet puts Ann and Bo in a room, while Invite stops at the lobby menu. The three others
        // therefore join afterwards, one after another.
        List<Rival> rivals = [Meet(Distance), Invite("Cy", Distance), Invite("Di", Distance), Invite("Ed", Distance)];
        rivals[1..].ForEach(rival => rival.Do("click W_SelectNetwork/quickRoom", "until W_NetworkRoom"));
        // Rows count from 0, so row 4 is the fifth player, and the room is full.
        Game.Until("W_NetworkRoom/ModeList/#4/ready");
        Player.NetJinSuTarget = ShortGoal;
        rivals.ForEach(rival => rival.Do($"write VeltraneMgrData.NetJinSuTarget {ShortGoal}"));
        // Ed alone drives, which settles the first place. The order of the other four is left open
        // and need only be the same in each game.
        rivals[3].Do("drive on");
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
        Game.Until(() => Game.World.FindAll<TransPosSynchronization>().Count == 5, "not every car came");

        Game.Until("W_NetworkRank", 60);
        string[] order = FinalOrder();
        Assert.Equal((5, "Ed"), (order.Length, order[0]));
        foreach (var rival in rivals)
        {
            rival.Do("until W_NetworkRank");
            // The index of a name is also its row: the third name here must stand in row 2 of each
            // rival's ranking.
            Assert.All(order, (name, row) =>
                Assert.Contains(name, rival.Do($"text W_NetworkRank/items/#{row}/Text_Chaoche_name")));
        }
    }

    [Fact]
    public void The_finish_keeps_its_distance_while_the_road_waits_for_a_player()
    {
        Meet(Distance);
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
        var finish = RoadLineMgr.Required.zhongDianParent!.Children[0];
        // Both values are compared exactly, so even a small drift of the road or the finish in the
        // half second fails.
        var before = (Player.XingShiLiCheng, finish.Position);
        // Only 1 counts as arrived, and a 0 would be set again at once.
        RoomClient.Current.LocalPlayer.SetIsStart(2);
        Game.Wait(0.5f);
        Assert.Equal(before, (Player.XingShiLiCheng, finish.Position));
    }

    /// <summary>
    /// Nobody presses the ready button here: two players in a ranked room are enough to set off the
    /// countdown.
    /// </summary>
    [Fact]
    public void A_ranked_match_starts_by_itself_and_only_the_quicker_of_two_finishers_gets_a_star()
    {
        var bo = Meet(Distance, "ranking");
        Player.NetJinSuTarget = ShortGoal;
        bo.Do($"write VeltraneMgrData.NetJinSuTarget {ShortGoal}");
        WaitForGo();
        // Bo's race must be on before Ann finishes, for the test then counts on Bo seeing the last
        // seconds begin.
        bo.Do("until W_GameIn/Text_Time");
        Player.XingShiLiCheng = Player.NetJinSuTarget;
        // Bo reaches the goal at least 1.5 seconds after Ann, but still within the last seconds,
        // so both are finishers and Ann is clearly the quicker.
        bo.Do("until W_GameIn/overCounttime", "wait 1.5", $"write VeltraneMgrData.XingShiLiCheng {ShortGoal}");

        Game.Until("W_NetworkRank");
        // The two seconds give a star wrongly awarded to Bo time to arrive before it is looked
        // for.
        bo.Do("until W_NetworkRank", "wait 2");
        Assert.Equal(["Ann", "Bo"], FinalOrder());
        Assert.Equal((1, "0"), (Player.PaiWeiUserLv, bo.Do("read VeltraneMgrData.PaiWeiUserLv")));
    }

    [Fact]
    public void A_ranked_timed_race_ends_for_both_when_the_masters_clock_runs_out()
    {
        var bo = Meet(Timed, "ranking", rivalIsMaster: true);
        WaitForGo();
        // The short clock goes to the master's game only. Giving it to Ann as well would let her
        // own clock end the race and prove nothing.
        bo.Do("until W_GameIn/Text_Time", "write VeltraneMgrData.NetJinSuTime 2");

        // This game's own clock is far from its end: only the rival's call can end the race here.
        Game.Until("W_NetworkRank", 60);
        // Ann's time is still below her own limit, which shows that her clock did not end the
        // race.
        Assert.True(Player.XingShiShiJian < Player.NetJinSuTime);
        Assert.Equal(2, FinalOrder().Length);
        Assert.Equal("0", bo.Do("until W_NetworkRank", "errors"));
    }

    [Fact]
    public void A_ranked_countdown_stops_when_the_opponent_leaves_and_a_quick_match_keeps_the_kind_of_race()
    {
        var bo = Meet(Distance, "ranking");
        Assert.Equal("The ranked race is about to start", Game.Text("W_Tips/Text_Tips1"));
        bo.Do("click W_NetworkRoom/BackButton");
        // The wait gives a countdown that was not stopped the time to run out and leave the room.
        Game.Wait(6);
        AssertShown("W_NetworkRoom");

        Do("click W_NetworkRoom/BackButton", "wait 0.5", "click W_SelectNetwork/quickRoom", "until W_NetworkRoom/ReadyButton");
        // Ann came by the ranked way of a distance race, and the quick match entered from the same
        // menu must still be one of distance.
        Assert.Equal(LobbyName.SPEED, Player.curLobbyName);
    }

    [Fact]
    public void A_named_room_is_found_and_its_master_waits_for_ready_closes_slots_and_removes_players()
    {
        GoOnline(Distance);
        Assert.Equal("Sprint race", Game.Text(Title));
        Do("click W_SelectNetwork/createRoom", "type W_SelectLevel/CreateRoomInputField 夜间 <b>");
        Assert.Equal("Create room", Game.Text(Title));
        Do("click W_SelectLevel/Button_Play", "until W_NetworkRoom", "wait 0.1");
        Assert.Equal("Sprint race", Game.Text(Title));
        // With rows 1 and 4 closed, three of the five places are left, which is why Bo reads 1/3
        // in the list.
        Do("click W_NetworkRoom/ModeList/#4/closeButton", "click W_NetworkRoom/ModeList/#1/closeButton");
        var bo = Invite("Bo", Distance);
        Assert.Equal(
            "1/3", bo.Do("click W_SelectNetwork/findRoom", "until W_FindRoom/Content/#0", "text W_FindRoom/Content/#0/#1"));
        Assert.Equal("Find room", bo.Do($"text {Title}"));
        // The name typed here is no part of the room's name, so the list must empty. The single
        // character typed next begins the name and brings the room back.
        Assert.Equal("false", bo.Do("type W_FindRoom/RoomNameInputField 白天", "wait 0.5", "shown W_FindRoom/Content/#0"));
        Assert.Equal("Sprint race", bo.Do("type W_FindRoom/RoomNameInputField 夜", "until W_FindRoom/Content/#0",
            "click W_FindRoom/Content/#0/#2", "until W_NetworkRoom", "wait 0.1", $"text {Title}"));

        // Row 1 is closed, so Bo lands in row 2. A player comes in ready, and the button then
        // takes that back.
        Game.Until("W_NetworkRoom/ModeList/#2/ready");
        bo.Do("click W_NetworkRoom/ReadyButton");
        Game.Until(() => !Game.Shown("W_NetworkRoom/ModeList/#2/ready"), "the rival stayed ready");
        // The master's press must do nothing while Bo is not ready: the room stays in view.
        Game.Click("W_NetworkRoom/ReadyButton");
        AssertShown("W_NetworkRoom");

        // Closing a row that is taken removes its player, and Bo falls back to the page the room
        // was entered from.
        Game.Click("W_NetworkRoom/ModeList/#2/closeButton");
        Assert.Equal("0", bo.Do("until W_FindRoom", "errors"));
    }

    [Fact]
    public void A_room_name_that_hides_characters_is_refused_and_one_of_symbols_and_emoji_is_the_rooms()
    {
        GoOnline(Distance);
        Do("click W_SelectNetwork/createRoom");
        // In turn: a zero-width space between letters, a right-to-left override, a combining
        // accent with no letter before it, and a variation selector after a plain letter.
        string[] refused = ["pit\u200Blane", "\u202Eenal", "\u0301pit", "pit\uFE0F"];
        foreach (string typed in refused)
        {
            Game.Type("W_SelectLevel/CreateRoomInputField", typed);
            Game.Click("W_SelectLevel/Button_Play");
            // A room opened in spite of the refusal would need a moment to appear, so the check
            // waits for it.
            Game.Wait(0.5f);
            Assert.Equal(table_tips.Format(TipId.RoomNameHidesCharacters), Game.Text("W_SelectLevel/FailText"));
            AssertHidden("W_NetworkRoom");
        }

        // The same variation selector is allowed after a heart, where it belongs to the emoji. The
        // spaces at both ends are dropped from the room's name, the one in the middle stays.
        Game.Type("W_SelectLevel/CreateRoomInputField", " \u2605 \u2764\uFE0F ");
        AssertHidden("W_SelectLevel/FailText");
        Do("click W_SelectLevel/Button_Play", "until W_NetworkRoom");
        Assert.Equal("\u2605 \u2764\uFE0F", Game.Text("W_NetworkRoom/NameRoomText"));
    }

    [Fact]
    public void A_master_killed_in_the_room_hands_over_and_one_alone_may_start()
    {
        // The process is killed, so Bo does not leave the room by its own button; the server has
        // to notice the loss and name Ann the master.
        Meet(Distance, rivalIsMaster: true).Kill();
        Game.Until(() => Game.Text("W_NetworkRoom/ReadyText") == "Start", "the room got no new master");
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
    }

    [Fact]
    public void A_player_who_never_finishes_loading_is_waited_for_only_while_they_are_there()
    {
        GoOnline(Distance);
        Do("click W_SelectNetwork/quickRoom", "until W_NetworkRoom");
        // A bare room client stands in for a player: it joins and is ready, but has no game behind
        // it that could load the race. It uses the inbox of this game's world.
        using var sleeper = new Services.Rooms.RoomClient(Game.World.Inbox, Game.FindServer);
        sleeper.Connect();
        Game.Until(() => sleeper.IsConnected, "the sleeper did not connect");
        sleeper.LocalPlayer.SetIsReady(true);
        sleeper.JoinRandomRoom(nameof(LobbyName.SPEED));
        // After four seconds the loading page must still be there, held up by the sleeper alone.
        // Once the sleeper disconnects, the race has to start.
        Do("until W_NetworkRoom/ModeList/#1/ready", "click W_NetworkRoom/ReadyButton", "wait 4");
        AssertShown("W_Loading");

        sleeper.Disconnect();
        WaitForGo();
    }

    [Fact]
    public void The_last_seconds_run_out_even_when_the_winner_is_killed()
    {
        var bo = Meet(Distance, rivalIsMaster: true);
        Player.NetJinSuTarget = ShortGoal;
        bo.Do($"write VeltraneMgrData.NetJinSuTarget {ShortGoal}", "click W_NetworkRoom/ReadyButton");
        WaitForGo();
        // Waiting for W_Black makes sure that Bo's game has taken in the finish before it is
        // killed.
        bo.Do($"write VeltraneMgrData.XingShiLiCheng {ShortGoal}", "until W_Black");
        Game.Until("W_GameIn/overCounttime");
        bo.Kill();
        Game.Until("W_NetworkRank");
        // Bo keeps the first place in the ranking although the process is gone.
        Assert.Equal(["Bo", "Ann"], FinalOrder());
    }
}
