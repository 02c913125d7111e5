/*
 * Checks how names and best scores reach the leaderboard and how the board shows them. Tests with
 * two players go through OnSharedServer, which runs a real server in a temporary folder, and
 * PlayAsRival, which plays a second game against it before the test's own game starts. The rest
 * use the game's usual server or a FaultyServer with a prepared answer. Rows turns the open board
 * into lines of place, name and score, which most assertions compare.
 */
using Veltrane.Engine;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Playtest;
using Veltrane.Protocol.Cloud;
using Veltrane.Protocol.Names;
using Veltrane.Server;
using Veltrane.Services.Tests.Cloud;

namespace Veltrane.Game.Tests.Cloud;

public sealed class LeaderboardTests : CloudPlay
{
    /// <summary>
    /// The name holds a colour tag and letters of two scripts, so the board has to show the tag as
    /// plain text instead of obeying it.
    /// </summary>
    private const string Rival = "<color=red>车神민준";

    [Fact]
    public void Two_players_share_a_leaderboard_but_no_name() => OnSharedServer(() =>
    {
        // The rival goes first, so that the name is taken and the 90,000 points are on the server
        // before this player arrives.
        PlayAsRival();
        StartInGarage();
        Game.Click("W_DownUI/RankingButton");
        Assert.Equal("Unranked", Game.Text("W_Ranking/UIItem_Rank/t_rank"));
        Game.Click("W_ComOneBtnWin/Button_ok");
        Submit(NameField, Rival);
        AssertNameRefused(TipId.NameTaken, kept: "");
        Submit(NameField, "Ada");
        Game.Click("W_Set/Close_Button");

        Race(RaceMode.Endless);
        // With 30 here the crash leads to W_GameSuck, whereas the 4 used in a later test leads to
        // W_GameFail.
        Player.ChaoCheCount = 30;
        Crash();
        Game.Until("W_GameSuck");
        Player.EnterMainScene();
        Game.Until("W_Sign");
        Game.Click("W_Sign/Close_Button");
        Game.Click("W_DownUI/RankingButton");

        // A best below 90,000 is what makes the second place in the next line certain.
        Assert.InRange(Player.HistoryMaxJiFen, 1, 89_999);
        Assert.Equal([$"1. {Rival} 90000", $"2. Ada {Player.HistoryMaxJiFen}"], Rows());
        // ShownText still contains the tag, so it was not consumed as markup.
        Assert.Equal(Rival, Game.Widget("W_Ranking/Content/#0/t_name").Require<Text>().ShownText);
        Assert.Equal("2", Game.Text("W_Ranking/UIItem_Rank/t_rank"));
    });

    [Fact]
    public void A_refused_name_keeps_the_last_and_a_new_one_renames_the_record()
    {
        OpenSettings();
        Submit(NameField, "Ada");
        // The player's own record has the name already, and a look-alike is the same name.
        (string, TipId)[] refusals =
        [
            ("Ada", TipId.NameTaken), ("\uFF21da ", TipId.NameTaken), ("", TipId.NameEmpty), ("  ", TipId.NameEmpty),
            ("\u3000", TipId.NameEmpty), ("sysadmin1", TipId.NameNotAllowed), ("\uFF53ysadmin", TipId.NameNotAllowed),
            ("Ad\u200Ba", TipId.NameHidesCharacters), ("\u202Eada", TipId.NameHidesCharacters),
            ("\u2800", TipId.NameHidesCharacters), ("Ada\uFE0F", TipId.NameHidesCharacters), ("\u0301", TipId.NameStacksMarks),
            ("a" + new string('\u0301', 19), TipId.NameStacksMarks),
            // Eleven characters fit the field, but as twenty-one units they are too long a name.
            ("a" + string.Concat(Enumerable.Repeat("\U0001F600", 10)), TipId.NameTooLong),
        ];
        // The a with 19 accents comes to 20 units, which is within the length limit, so only the
        // stacked marks can be the reason for its refusal. As each refusal must leave Ada in both
        // the save and the field, the next entry starts from the same state.
        foreach (var (name, why) in refusals)
        {
            Submit(NameField, name);
            AssertNameRefused(why, kept: "Ada");
        }

        // A name of symbols and emoji shows as itself.
        Submit(NameField, "-_- \u2764\uFE0F");
        // The tip of the last refusal has to go once a name is accepted.
        AssertHidden("W_Set/nameTipText");
        Assert.Equal("-_- \u2764\uFE0F", Player.UserName);

        // The name is kept as the server stores it, and the bar above the open settings names the player by it at once.
        Submit(NameField, " \uFF27race ");
        AssertHidden("W_Set/nameTipText");
        // The blanks are cut and the full-width G becomes a plain one, and the save, the field and
        // the main panel must agree on the result.
        Assert.Equal(
            ("Grace", "Grace", "Grace"),
            (Player.UserName, Game.Widget(NameField).Require<InputField>().Value, Game.Text("W_MainUI/Text_Name")));
        Game.Click("W_Set/Close_Button");

        // Opened again before the answer has come, the page still lists each player once.
        UIMgr.OpenPopPanel<W_Ranking>();
        UIMgr.ShutAllUI();
        Game.Wait(0.2f);
        // A single row also proves that the new names went into Ada's record and did not add
        // records of their own.
        Assert.Equal(["1. Grace 0"], Rows());
    }

    [Fact]
    public void A_best_made_before_the_player_had_a_name_goes_up_with_the_record_that_the_name_makes()
    {
        StartInGarage();
        // The race is run without a name, so there is no record yet and the best score stays in
        // the save.
        Race(RaceMode.Endless);
        Player.ChaoCheCount = 4;
        Crash();
        Game.Click("W_GameFail/Cancel_Button");
        Player.EnterMainScene();
        Game.Until("W_Sign");
        Game.Click("W_Sign/Close_Button");
        // A best of at least 1 is needed here, because a score of 0 on the board could also come
        // from a fresh record.
        Assert.InRange(Player.HistoryMaxJiFen, 1, int.MaxValue);

        Game.Click("W_MainUI/Set_Button");
        Submit(NameField, "Ada");
        Game.Click("W_Set/Close_Button");
        Game.Click("W_DownUI/RankingButton");

        Assert.Equal([$"1. Ada {Player.HistoryMaxJiFen}"], Rows());
    }

    [Fact]
    public void A_household_that_has_made_its_players_for_the_minute_is_told_to_try_again() => OnSharedServer(() =>
    {
        PlayAsRival();
        OpenSettings();

        // The rival's record has used up the one that this address may make in the minute, so the
        // free name is refused all the same.
        Submit(NameField, "Ada");

        AssertNameRefused(TipId.NameChangesTooMany, kept: "");
        // A refused creation must not leave a record id in the save.
        Assert.Equal("", Player.CloudRecordId);
    }, recordsPerMinute: 1);

    [Fact]
    public void A_record_that_the_server_lost_is_made_anew_even_after_the_settings_have_closed()
    {
        OpenSettings();
        // The save now points to a record that the server does not have, so the first name fails
        // as an update of it.
        Player.CloudRecordId = "gone";
        Submit(NameField, "Ada");
        AssertNameRefused(TipId.NameRecordLost, kept: "");

        // The settings close while the answer waits to be handled, and the new record must still
        // be made and named Grace.
        SubmitAndInterfere(NameField, "Grace", _ => UIMgr.GetPanel<W_MainUI>()!.GoBack());
        Game.Click("W_DownUI/RankingButton");

        Assert.Equal(["1. Grace 0"], Rows());
        Assert.Equal("1", Game.Text("W_Ranking/UIItem_Rank/t_rank"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("gone", 1)]
    public void A_best_score_is_sent_only_for_a_player_with_a_record(string recordId, int refusals)
    {
        StartInGarage();
        Player.CloudRecordId = recordId;
        var log = new LogLines();
        // The sink is replaced before the score is sent, so that a failed request can be counted
        // by its log line.
        Log.Sink = log;
        VeltraneMgr.Required.SendBestScore(500);
        Game.Wait(0.2f);
        // An unknown id gives one failure line and an empty id none, which shows that without a
        // record no request is made that could fail.
        Assert.Equal(refusals, log.Count(line => line.StartsWith("查询失败", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Starts a server, points the game options at it and then runs the play, so the play must
    /// start its games itself. The play is synchronous, so the server's asynchronous start and stop
    /// run on the thread pool while this thread blocks.
    /// </summary>
    private void OnSharedServer(Action play, int recordsPerMinute = ServerOptions.DefaultRecordsPerMinute)
    {
        var folder = Directory.CreateTempSubdirectory("veltrane-server-");
        var options = new ServerOptions(folder.FullName) { RecordsPerAddressPerMinute = recordsPerMinute };
        var server = Task.Run(() => GameServer.StartAsync(options)).Result;
        try
        {
            UseServer(server.Address);
            play();
        }
        finally
        {
            // The server stops before its folder is deleted, and the finally block does both even
            // when an assertion in the play fails.
            Task.Run(async () => await server.DisposeAsync()).Wait();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Plays a second game with the same options, and so against the same server.
    /// VeltraneMgr.Required is static, so this game has to end before the test starts its own,
    /// which the using sees to.
    /// </summary>
    private void PlayAsRival()
    {
        using var rival = new Driver(Options);
        rival.Start();
        rival.Click("W_SelectLanguage/Button_Korean");
        rival.Click("W_Sign/Close_Button");
        rival.Click("W_MainUI/Set_Button");
        rival.Type(NameField, Rival);
        // The name has to be answered first, because a best score is sent only for a player who
        // has a record.
        rival.Wait(0.2f);
        VeltraneMgr.Required.SendBestScore(90_000);
        rival.Wait(0.2f);
    }

    [Theory]
    [InlineData(60, 20)]
    [InlineData(3, 21)]
    [InlineData(3, 300_000)]
    public void A_server_that_sends_more_than_was_asked_for_gets_no_more_on_the_board(int rows, int nameLength)
    {
        // Every row but the second has a name of the given length, which the name rule allows only up to 20 units.
        var records = Enumerable.Range(0, rows).Select(row =>
            $$"""{"objectId":"r{{row}}","playername":"{{(row == 1 ? "Ada" : new string('x', nameLength))}}","score":{{1000 - row}}}""");
        using var server = FaultyServer.Answering(200, $$"""{"results":[{{string.Join(',', records)}}]}""");
        UseServer(server.Address);
        StartInGarage();
        // A name in the save lets the board open without first asking for one.
        Player.UserName = "Ada";

        Game.Click("W_DownUI/RankingButton");
        Game.Wait(0.2f);

        if (nameLength == 300_000)
        {
            // An answer far larger than any board of the game is not read at all.
            AssertHidden("W_Ranking");
            return;
        }
        string[] shown = [.. Rows()];
        // With names of 20 units all 60 rows are valid and the board cuts them to its size. With
        // 21 units only Ada's row is left, and it moves from index 1 to index 0. Her score is 1000
        // - 1 = 999 in both cases.
        Assert.Equal(nameLength <= PlayerName.MaxLength ? RankingTable.LeaderboardSize : 1, shown.Length);
        Assert.Contains("Ada 999", shown[nameLength <= PlayerName.MaxLength ? 1 : 0]);
    }

    /// <summary>
    /// Joins the first three cells of each row with blanks, as in "1. Ada 500". The sequence is
    /// lazy and reads the board anew whenever it is enumerated.
    /// </summary>
    private IEnumerable<string> Rows() => Game.Widget("W_Ranking/Content").Children
        .Select(row => string.Join(' ', row.Children.Take(3).Select(cell => cell.Require<Text>().Value)));
}
