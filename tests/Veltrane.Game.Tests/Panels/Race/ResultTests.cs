/*
 * Covers what a race pays, when it pays, and where the player can go from there. Crash,
 * LeaveSeconds and WinStage bring a race to its end; the tests then pass through the revive offer,
 * the result and the multiplying offer. A stage's reward and experience are booked with the
 * result, while the race's own coins follow on leaving the offer or on closing the game after the
 * result. Values stored before StartInGarage set the career state that a test begins with.
 */
using System.Text.RegularExpressions;
using Veltrane.Engine;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Panels;

/// <summary>The result, the level-up notice and the ways out of a race.</summary>
public sealed class ResultTests : RacePlay
{
    [Fact]
    public void An_endless_race_is_added_up_and_paid_once_on_the_way_to_the_garage()
    {
        Store(PlayerSaveStr.IsNiXiang, 1);
        StartInGarage();
        Race(RaceMode.Endless);
        // The crash comes first, so no further driving can alter the figures set next.
        Crash();
        (Player.ChaoCheCount, Player.XingShiLiCheng, Player.XingShiShiJian) = (12, 3.45f, 61.6f);
        // Read after the figures are set, because the coins are worked out from them.
        var (coins, score) = (Player.BenChangCoin, Player.CurCarTable.score);
        Game.Click("W_GameFail/Cancel_Button");
        // The distance of 3.45 shows as 3 and the time of 61.6 as 62. The total already contains
        // the 10% for driving against the traffic, so that share is an eleventh of it: 110 coins
        // are 100 plus 10.
        Assert.Equal(
            ["12", $"X {score}", $"{12 * score}", "3", "62", "+10%", $"{coins / 11f:f0}", $"{coins}"],
            Texts("Text_ChaocheValue", "Text_ChaocheValue_jifen", "t_chaoCheSet", "Text_MileageValue", "Text_TameValue",
                "t_fanxiangjiaC", "Text_ReverseValue", "t_totalCoin"));
        AssertHidden("W_GameSuck/LvInfo", "W_GameSuck/victoryImage", "W_GameSuck/FailImage", "W_GameSuck/Main_Button");

        Game.Click("W_GameSuck/next_Button");
        Assert.Equal($"{coins * int.Parse(Game.Text("W_GameSuck_2/t_beishu"))}", Game.Text("W_GameSuck_2/t_duobeijinbishu"));
        AssertHidden("W_GameSuck_2/next_Button");
        // Escape goes down and is then tapped as well, yet the coins may be paid only once.
        Game.Key(Key.Escape, down: true);
        Game.Tap(Key.Escape);
        Game.Until("W_DownUI");
        Assert.Equal(coins, Player.UserCoin);
    }

    /// <summary>How far a race has gone when the game is closed, in the order a player meets them.</summary>
    public enum Closed
    {
        AtPause,
        AtRevive,
        /// <summary>
        /// The closing test compares with &gt;= from this member on, so the order of the members
        /// decides which cases are paid. A new one has to go in at its true place.
        /// </summary>
        AtResult,
        AtOffer,
        DuringTheVideo,
        InTheGarage,
    }

    [Theory]
    [InlineData(Closed.AtPause)]
    [InlineData(Closed.AtRevive)]
    [InlineData(Closed.AtResult)]
    [InlineData(Closed.AtOffer)]
    [InlineData(Closed.DuringTheVideo)]
    [InlineData(Closed.InTheGarage)]
    public void Closing_the_game_pays_a_result_on_the_screen_once_and_a_race_not_yet_over_not_at_all(Closed closed)
    {
        StartInGarage();
        Race(RaceMode.Endless);
        Player.ChaoCheCount = 12;
        if (closed == Closed.AtPause)
        {
            Game.Tap(Key.Escape);
            AssertShown("W_Pause");
        }
        else
        {
            GoTo(closed);
        }
        // Noted before the restarts, which begin without this race.
        var (coins, score) = (Player.BenChangCoin, (int)Player.BenChangJiFen);
        bool shown = closed >= Closed.AtResult;

        // The first restart must book the unpaid result; the second shows that it is not booked
        // again. In the garage case the coins are paid already, and neither restart may add to
        // them.
        Restart();
        Restart();
        Assert.Equal(
            shown ? (coins, score, 12) : (0, 0, 0),
            (Player.UserCoin, Player.HistoryMaxJiFen, Player.LeiJiChaoYueCheLiang));
    }

    [Theory]
    [InlineData(RaceMode.Endless, 49, "New record!", "New best", "50")]
    [InlineData(RaceMode.Endless, 50, "Score 50", "Best", "50")]
    [InlineData(RaceMode.Speed, 89, "New record!", "New best", "90KM/H")]
    [InlineData(RaceMode.Speed, 120, "Speed 90 KM/H", "Best", "120KM/H")]
    public void Only_a_better_race_is_a_record(RaceMode mode, int best, string news, string caption, string shownBest)
    {
        Store(mode == RaceMode.Speed ? PlayerSaveStr.HistoryMaxSpeed : PlayerSaveStr.历史最高积分, best);
        StartInGarage();
        // Five overtakes at 10 points make a score of 50. That beats 49 but only equals 50, and a
        // tie is no record.
        Player.CurCarTable.score = 10;
        Race(mode);
        Player.ChaoCheCount = 5;
        // The fraction is cut off and not rounded, so 90.7 is shown as 90.
        Road.SetCarSpeed(90.7f);
        Crash();
        Game.Click("W_GameFail/Cancel_Button");
        UIMgr.ShutAllUI();
        Assert.Equal([news, caption, shownBest], Texts("Text_IntegralValue", "Text_lishizuigao", "Text_lishizuigao_value"));
    }

    [Theory]
    [InlineData(1, 1, 250, 0, 250)]
    [InlineData(1, 2, 0, 0, 50)]
    [InlineData(5, 5, 0, 10, 350)]
    public void A_stage_pays_its_reward_for_the_first_win_only(int stage, int highest, int coins, int diamonds, int experience)
    {
        // The stage counts as a first win when it equals this stored value. Stage 1 with 2 stored
        // is a repeat: no coins, and 50 experience instead of 250.
        Store(PlayerSaveStr.PlayerShengYaState, highest);
        StartInGarage();
        int experienceBefore = Player.UserShengYaExp;
        Race(RaceMode.Career, stage);
        WinStage();
        // The result is already open after WinStage; opening it a second time must not pay the
        // reward again.
        UIMgr.OpenPanel<W_GameSuck>();
        Game.Wait(3);
        AssertShown("W_GameSuck/victoryImage");
        Assert.Equal((coins, diamonds, experience), (Player.UserCoin, Player.UserZuan, Player.UserShengYaExp - experienceBefore));
        Assert.Equal([$"{Player.BenChangCoin + coins}", $"LV.{Player.UserShengYaLv}"], Texts("t_totalCoin", "Text_lv"));
        // A level takes 350 experience, and the ring shows the part of the current one. Starting
        // from 200, a win of 250 gives 450, which leaves 100 of 350, or about 0.29.
        Assert.Equal(Player.UserShengYaExp % 350 / 350f, Game.Widget("W_GameSuck/img_circle_val").Require<Image>().FillAmount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_new_level_is_announced_and_paid_once_however_fast_the_player_goes_on(float patience)
    {
        // With the 250 for the win this makes 900 and crosses the level at 700.
        Store(PlayerSaveStr.userShengYaLv, 650);
        StartInGarage();
        Race(RaceMode.Career);
        WinStage();
        Game.Wait(patience);
        // Without patience the player goes on before the notice has come up; otherwise the notice
        // lies over the result, and the button is clicked once it is answered.
        if (patience == 0)
            Game.Click("W_GameSuck/next_Button");
        UIMgr.ShutAllUI();
        Assert.Equal("New mode", Game.Text("W_OpenTip/ItemList/#0"));
        Assert.Single(Game.Widget("W_OpenTip/ItemList").Children);
        Game.Click("W_OpenTip/Button_ok");
        Game.Click("W_ComRewardTips/Button_ok");
        if (patience > 0)
            Game.Click("W_GameSuck/next_Button");
        Game.Wait(3);
        AssertHidden("W_OpenTip");
        AssertShown("W_GameSuck_2/next_Button");
        // The coins are the stage's 250 and the notice's 120. The race's own coins are missing
        // because the offer is still open.
        Assert.Equal((900, 250 + 120), (Player.UserShengYaExp, Player.UserCoin));
    }

    [Theory]
    [InlineData("Restart_Button", 1)]
    [InlineData("next_Button", 2)]
    public void After_a_win_the_player_races_the_same_stage_or_the_next(string button, int stage)
    {
        StartInGarage();
        Race(RaceMode.Career);
        WinStage();
        int total = int.Parse(Game.Text("W_GameSuck/t_totalCoin"));
        Game.Click("W_GameSuck/next_Button");
        // Both buttons leave the offer and therefore pay, so the balance must equal the total
        // shown earlier.
        Game.Click($"W_GameSuck_2/{button}");
        WaitForGo();
        AssertHidden("W_Black");
        Assert.Equal(($"Mission:{stage}", total), (Game.Text("W_GameIn/LevelText"), Player.UserCoin));
    }

    [Fact]
    public void Behind_the_result_of_a_won_stage_the_maps_poster_shows_no_car_that_the_player_did_not_drive()
    {
        StartInGarage();
        Race(RaceMode.Career);
        WinStage();
        // The expected picture is the poster's own SVG with the element whose id is car cut out.
        var poster = Assets.Require<Texture>("pic/psd/map1") as SvgTexture;
        string car = Regex.Match(poster!.Svg, "<use id=\"car\"[^>]*/>").Value;
        // Without a match the text would be empty, and string.Replace throws on an empty search
        // text, so this fails first with a clearer reason.
        Assert.NotEqual("", car);

        Assert.Equal(poster.Svg.Replace(car, ""), Backdrop("W_GameSuck"));
        Game.Click("W_GameSuck/next_Button");
        Assert.Equal(poster.Svg.Replace(car, ""), Backdrop("W_GameSuck_2"));

        // Takes the first cropped image in the panel. A missing sprite or a texture of another
        // kind gives null, which fails the comparison instead of throwing.
        string? Backdrop(string panel) => (Game.Widget(panel).AllInChildren<Image>().First(image => image.Crops).Sprite?.Texture
            as SvgTexture)?.Svg;
    }

    [Fact]
    public void Nothing_follows_the_last_stage()
    {
        StartInGarage();
        // The player's own progress is moved to the last stage as well, so that the stage raced is
        // the current one.
        Player.CurPlayerShengYaID = table_shengya.Count;
        Race(RaceMode.Career, table_shengya.Count);
        WinStage();
        Game.Click("W_GameSuck/next_Button");
        AssertShown("W_GameSuck_2/Restart_Button");
        AssertHidden("W_GameSuck_2/next_Button");
    }

    [Fact]
    public void A_lost_stage_earns_a_tenth_of_its_experience_and_opens_nothing()
    {
        StartInGarage();
        Race(RaceMode.Career);
        LeaveSeconds(0);
        Game.Click("W_GameFail/Cancel_Button");
        AssertShown("W_GameSuck/FailImage");
        Game.Click("W_GameSuck/next_Button");
        AssertHidden("W_GameSuck_2/next_Button");
        // The player starts with 200 experience, and a loss adds 25, a tenth of the 250 for a
        // first win. The current stage stays at 1.
        Assert.Equal((200 + 25, 1), (Player.UserShengYaExp, Player.CurPlayerShengYaID));
    }

    [Theory]
    [InlineData(LanguageType.CH)]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.KO)]
    public void Every_text_of_a_race_fits_its_place(LanguageType language)
    {
        Store(PlayerSaveStr.PlayerShengYaState, 5);
        // Stage 5 gives 350 experience, so 1000 becomes 1350 and passes the level at 1050; without
        // that the level-up notice awaited below would not come.
        Store(PlayerSaveStr.userShengYaLv, 1000);
        StartInGarage(coins: 1_000_000);
        Player.GameLaguage = language;
        Race(RaceMode.Career, stage: 5);
        var canvas = UIMgr.Camera.Entity;
        // From here on the check runs before every frame, so it also catches texts that stand only
        // for a moment, such as the countdown. Empty texts are passed over.
        Game.BeforeFrame += () => Assert.DoesNotContain(canvas.AllInChildren<Text>(), text => text.Value != "" && text.Overflows);
        Game.Tap(Key.Escape);
        Game.Click("W_Pause/Continue_Button");
        WaitForGo();
        LeaveSeconds(0);
        Game.Click("W_GameFail/Continue_Button");
        WinStage();
        Game.Until("W_OpenTip");
        Game.Click("W_OpenTip/Button_ok");
        Game.Click("W_ComRewardTips/Button_ok");
        Game.Click("W_GameSuck/next_Button");
        AssertShown("W_GameSuck_2");
    }

    // Plays on from a race to the point where it is closed.
    private void GoTo(Closed closed)
    {
        Crash();
        // The stops follow the order of the enum, so a later one passes through all panels before
        // it. AtPause does not come here, since the caller handles it without a crash.
        if (closed == Closed.AtRevive)
            return;
        Game.Click("W_GameFail/Cancel_Button");
        AssertShown("W_GameSuck");
        if (closed == Closed.AtResult)
            return;
        Game.Click("W_GameSuck/next_Button");
        AssertShown("W_GameSuck_2");
        if (closed == Closed.AtOffer)
            return;
        if (closed == Closed.DuringTheVideo)
        {
            Game.Click("W_GameSuck_2/kanguanggao_Button");
            Game.Until("VideoAd", 1);
            return;
        }
        // Only InTheGarage gets this far, and leaving by this button pays the race before the game
        // is closed.
        Game.Click("W_GameSuck_2/Main_Button");
        Game.Until("W_DownUI");
    }

    private string[] Texts(params string[] widgets) => [.. widgets.Select(widget => Game.Text($"W_GameSuck/{widget}"))];
}
