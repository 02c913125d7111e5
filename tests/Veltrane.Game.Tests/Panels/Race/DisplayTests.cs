/*
 * Follows a race from its countdown through the display to a pause or its end. Race goes straight
 * to a running race, while Enter stops at the countdown, so tests that need that phase call Enter
 * and then WaitForGo. Some tests set values such as the overtakes, the speed or the time left
 * directly, to reach a rare moment without driving there. They then read the panels' texts and the
 * state of Player and Car.
 */
using Veltrane.Engine.Devices;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests.Panels;

/// <summary>The countdown, the head-up display and the pause menu.</summary>
public sealed class DisplayTests : RacePlay
{
    [Fact]
    public void The_countdown_holds_the_clock_and_then_shows_the_goal_for_a_moment()
    {
        StartInGarage();
        Enter(RaceMode.Career);
        Game.Wait(1);
        // One second in, the count has gone down to 2 and the driving time has not begun.
        Assert.Equal(("2", 0f), (Game.Text("W_321/go"), Player.XingShiShiJian));
        AssertHidden("W_GameIn");

        WaitForGo();
        AssertShown("W_GameIn/Tip");
        Assert.Equal(("Mission:1", "Drive 2 km in 55 s"), (Game.Text("W_GameIn/LevelText"), Game.Text("W_GameIn/LevelInfoText")));

        Game.Wait(4);
        AssertHidden("W_GameIn/Tip");
        Assert.StartsWith("00:00:04.", Game.Text("W_GameIn/Text_Time"));
        // The last two characters are cut off before parsing, and both sides are rounded to one
        // decimal so that they compare as texts.
        Assert.Equal($"{Player.XingShiLiCheng:f1}", $"{float.Parse(Game.Text("W_GameIn/Text_Driving")[..^2]):f1}");
    }

    [Theory]
    [InlineData(RaceMode.Career, 1, "overCounttime distanceOrCount TimeMatch ZhongLiYouMen_Button", 1)]
    [InlineData(RaceMode.Career, 2, "overCounttime distanceOrCount ZhongLiYouMen_Button", 3)]
    [InlineData(RaceMode.Career, 3, "overCounttime TimeMatch ZhongLiYouMen_Button", 3)]
    [InlineData(RaceMode.Endless, 1, "ZhongLiYouMen_Button", 0)]
    [InlineData(RaceMode.Speed, 1, "", 0)]
    public void Each_kind_of_race_shows_only_what_matters_in_it(RaceMode mode, int stage, string widgets, int flags)
    {
        // The expected string lists the visible widgets in the order of this array, so a new row
        // must name them in the same order. RankingGroup stands in no row and so must stay hidden
        // in all five.
        string[] optional = ["overCounttime", "distanceOrCount", "TimeMatch", "ZhongLiYouMen_Button", "RankingGroup"];
        StartInGarage();
        Race(mode, stage);
        Assert.Equal(widgets, string.Join(' ', optional.Where(widget => Game.Shown($"W_GameIn/{widget}"))));
        Assert.Equal(flags, Game.Widget("W_GameIn/Background").Children.Count);
    }

    [Theory]
    [InlineData(ActionType.重力感应, "zhongli", Key.Up, Key.Down)]
    [InlineData(ActionType.按键操作, "anjian", Key.W, Key.S)]
    [InlineData(ActionType.方向盘操作, "fangxiangpan", Key.Up, Key.S)]
    public void The_keys_work_the_pedals_and_the_brake_wins(ActionType scheme, string group, Key throttle, Key brake)
    {
        Store(PlayerSaveStr.ActionSave, (int)scheme);
        StartInGarage();
        Enter(RaceMode.Endless);
        // The throttle goes down during the countdown and must already count when the race starts.
        Game.Key(throttle, down: true);
        WaitForGo();
        AssertShown($"W_GameIn/{group}");
        Assert.Equal(CarLineState.加速中, Car.curState);
        // The throttle is still held here, so this shows the brake winning over it. Letting go of
        // the brake brings the acceleration back without a new press.
        Assert.Equal(CarLineState.刹车, StateAfter(brake, down: true));
        Assert.Equal(CarLineState.加速中, StateAfter(brake, down: false));
        Assert.Equal(CarLineState.正常行驶中, StateAfter(throttle, down: false));
    }

    [Fact]
    public void An_arrow_button_steers_until_the_mouse_lets_go_wherever_it_is()
    {
        Store(PlayerSaveStr.ActionSave, (int)ActionType.按键操作);
        StartInGarage();
        Race(RaceMode.Endless);
        float start = Car.Entity.Position.X;
        Game.Point(InputEventKind.PointerDown, Game.Aim("W_GameIn/AnJianLeft_Button"));
        Game.Wait(0.4f);
        Assert.True(Car.Entity.Position.X < start - 1);

        // The pointer is released at the middle of the screen, away from the arrow, and the
        // steering must still return to 0.
        Game.Point(InputEventKind.PointerUp, Game.World.ScreenSize / 2);
        Game.Frame();
        Assert.Equal(0, Car.anjianHor);
    }

    [Fact]
    public void The_speed_turns_red_at_the_crash_threshold_and_flickers_at_the_top()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        Assert.StartsWith("<color=#FFFFFF>", Game.Text("W_GameIn/Text_Speed"));

        int top = (int)RoadLineMgrData.Inst.MaxZuiDaSpeed;
        Road.SetCarSpeed(top);
        Game.Key(Key.Up, down: true);
        var seen = new SortedSet<string>();
        // The set keeps each distinct text once over 70 frames. With a top speed of 180 it may
        // hold only 180 and 181, both in red; any other colour or number would add an entry.
        for (int frame = 0; frame < 70; frame++)
        {
            // Traffic is cleared before every frame, so that no car in the way disturbs the speed.
            Road.DisAllAI();
            Game.Frame();
            seen.Add(Game.Text("W_GameIn/Text_Speed"));
        }
        Assert.Equal([$"<color=#FF0000>{top}</color>", $"<color=#FF0000>{top + 1}</color>"], seen);
    }

    [Fact]
    public void The_last_ten_seconds_pulse_in_red_until_time_is_won_back()
    {
        StartInGarage();
        Race(RaceMode.Career);
        var clock = Game.Widget("W_GameIn/overCountText");
        // The display reads 8.9 at once, because some of the 9 seconds has run by then. Five more
        // seconds and a wait of 0.1 leave about 13.8, above the ten at which the pulse begins, so
        // colour and scale return to normal.
        LeaveSeconds(9);
        Assert.StartsWith("<color=#DC143C>8.9", Game.Text("W_GameIn/overCountText"));
        Assert.NotEqual(1, clock.LocalScale.X);

        Career.AddReliveTime(5);
        Game.Wait(0.1f);
        Assert.StartsWith("Time: 13.", clock.Require<Text>().ShownText);
        Assert.Equal(1, clock.LocalScale.X);
    }

    [Fact]
    public void A_stage_won_at_the_last_moment_does_not_run_out_of_time_in_the_fade()
    {
        StartInGarage();
        Race(RaceMode.Career);
        // Half a second is left when the goal is met, and the wait of 2 seconds outlasts it, so a
        // clock still running would bring up the failure panel.
        LeaveSeconds(0.5f);
        MeetGoal();
        Game.Wait(2);
        AssertHidden("W_GameFail");
        AssertCovered("W_GameIn/Pause_Button");
        Game.Until("W_GameSuck/victoryImage");
    }

    [Fact]
    public void Escape_pauses_and_the_race_stands_still_until_the_countdown_after_it_ends()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        Game.Tap(Key.Escape);
        // Taken right after the pause begins, and compared again once the countdown after it is
        // under way.
        var frozen = (Player.XingShiLiCheng, Player.XingShiShiJian);
        Game.Wait(1);
        AssertShown("W_Pause");

        Game.Tap(Key.Escape);
        Game.Wait(1);
        // This third press falls into the countdown that the second one started. It must neither
        // open the pause menu again nor let the race go on early.
        Game.Tap(Key.Escape);
        AssertHidden("W_Pause");
        AssertShown("W_GameIn");
        Assert.Equal(frozen, (Player.XingShiLiCheng, Player.XingShiShiJian));
        WaitForGo();
        Assert.True(Player.XingShiLiCheng > frozen.XingShiLiCheng);
    }

    [Fact]
    public void A_minimised_window_pauses_the_race_and_leaves_it_paused()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        // Repeated because Away must only ever pause: if it toggled like Escape, every second
        // round would find the menu closed.
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Tap(Key.Away);
            AssertShown("W_Pause");
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void A_pause_during_a_crash_holds_the_race_until_its_countdown_ends(float seconds)
    {
        StartInGarage();
        Race(RaceMode.Career);
        // Sets the crash directly and pauses before it has played out, once for a moment and once
        // for 3 seconds.
        Car.IsHit = true;
        float distance = Player.XingShiLiCheng;
        Game.Click("W_GameIn/Pause_Button");
        Game.Wait(seconds);
        Game.Click("W_Pause/Continue_Button");
        // These 2.5 seconds still lie within the countdown, so the distance must be exactly the
        // same.
        Game.Wait(2.5f);
        Assert.Equal(distance, Player.XingShiLiCheng);

        WaitForGo();
        Game.Wait(2);
        Assert.False(Car.IsHit);
        Assert.True(Player.XingShiLiCheng > distance);
    }

    [Fact]
    public void Restarting_or_quitting_from_the_pause_menu_pays_nothing()
    {
        StartInGarage();
        Race(RaceMode.Endless);
        // Five overtakes give the race something to pay. They are set again after the restart,
        // which has put the score back to 0, so that quitting is tested with a race of some worth
        // too.
        Player.ChaoCheCount = 5;
        Game.Click("W_GameIn/Pause_Button");
        Game.Click("W_Pause/Restart_Button");
        WaitForGo();
        Assert.Equal("0", Game.Text("W_GameIn/Text_Score"));

        Player.ChaoCheCount = 5;
        Game.Click("W_GameIn/Pause_Button");
        Game.Click("W_Pause/Quit_Button");
        Game.Until("W_DownUI");
        Assert.Equal(0, Player.UserCoin);
    }

    /// <summary>
    /// Changes one key and gives the car 0.2 seconds to respond. The key stays as it was left, so
    /// successive calls build on each other.
    /// </summary>
    private CarLineState StateAfter(Key key, bool down)
    {
        Game.Key(key, down);
        Game.Wait(0.2f);
        return Car.curState;
    }
}
