/*
 * Plays through the garage and the pages that open from it: first start, buying and upgrading
 * cars, the way back, the top bar and the notices. Each test starts a game, mostly with
 * StartInGarage, presses widgets by their paths and compares what is shown with what Player holds.
 * Restart is used where a choice or a purchase has to outlive the running game. Several tests call
 * UIMgr.ShutAllUI to see what an open window keeps through it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Veltrane.Engine;
using Veltrane.Engine.Devices;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Playtest;

namespace Veltrane.Game.Tests.Panels.Garage;

public sealed class GarageTests : Play
{
    private const float DoubleClickGap = 0.1f;

    /// <summary>
    /// One press of the right button leads from the first car to this one.
    /// </summary>
    private static table_cars SecondCar => table_cars.GetByOrderID(2)!;

    [Fact]
    public void A_double_click_on_the_settings_close_button_does_not_press_the_chest_under_it()
    {
        // The chest is not there for every seed, and the test means nothing without it.
        Options = Options with { Seed = SeedWithTheChest };
        StartInGarage();
        Game.Click("W_MainUI/Set_Button");
        Game.Wait(1);
        var pixel = Game.Aim("W_Set/Close_Button");
        Game.ClickAt(pixel);
        // Checked after the first click, when the settings no longer cover the spot. Without the
        // chest at this pixel the second click could do no harm and the test would pass for
        // nothing.
        Assert.True(World.Current.Ui.WidgetAt(pixel)?.IsWithin(Game.Widget("W_DownUI/baoxiang")), "the chest is not under it");

        Game.Wait(DoubleClickGap - (3 * Driver.FrameSeconds));
        Game.ClickAt(pixel);
        Game.Wait(1);
        // The chest must still be there and W_Movie closed, which shows that the second click did
        // not press it.
        AssertHidden("W_Set", "W_Movie");
        AssertShown("W_DownUI/baoxiang");
    }

    [Theory]
    [InlineData("Button_Chinese", "开始")]
    [InlineData("Button_English", "Start")]
    [InlineData("Button_Korean", "시작")]
    public void A_first_start_asks_for_the_language_once(string choice, string start)
    {
        // Started directly, so that the question for the language is still open and covers the
        // garage.
        Game.Start();
        AssertCovered("W_DownUI/StartButton");
        Game.Click("W_SelectLanguage/" + choice);
        Assert.Equal(start, Game.Text("W_DownUI/Text_Start_1"));
        Assert.Equal(("LV.0", "200/350"), (Game.Text("W_MainUI/Text_LV"), Game.Text("W_MainUI/Text_LVNumber")));
        AssertHidden("W_MainUI/Button_qian", "W_MainUI/Button_chongzhi", "W_MainUI/Money_Button");

        Restart();
        AssertHidden("W_SelectLanguage");
    }

    [Fact]
    public void A_car_bought_with_exactly_its_price_is_still_owned_after_a_restart()
    {
        StartInGarage();
        // Exactly the price is the edge case: the purchase must go through and leave 0.
        Player.UserCoin = SecondCar.value;
        Game.Click("W_DownUI/RightButton");
        Game.Click("W_DownUI/Buy_Button");
        AssertShown("W_Tips/Text_Tips1", "W_DownUI/StartImage");
        Assert.Equal("0", Game.Text("W_MainUI/Text_Money"));

        Restart();
        // The car is not only owned but also the current one after the restart.
        Assert.Equal(SecondCar.avtar, Player.curCar!.Name);
        AssertHidden("W_DownUI/Buy_Button");
    }

    [Fact]
    public void Start_on_a_car_for_sale_asks_first_and_the_question_survives_a_refresh()
    {
        StartInGarage(coins: 1_000_000);
        Game.Click("W_DownUI/RightButton");
        Game.Click("W_DownUI/StartButton");
        // Escape counts as a no: the question goes and the coins stay.
        Game.Tap(Key.Escape);
        Assert.Equal(1_000_000, Player.UserCoin);

        Game.Click("W_DownUI/StartButton");
        // The question must outlast this call together with its action, since the OK pressed next
        // still has to buy the car.
        UIMgr.ShutAllUI();
        Game.Click("W_ComTwoBtnWin/Button_ok");
        Assert.Equal(1_000_000 - SecondCar.value, Player.UserCoin);
        Assert.True(Player.OwnsCar(SecondCar.id));
    }

    [Fact]
    public void A_car_too_dear_is_not_sold_and_a_locked_one_cannot_be_reached()
    {
        StartInGarage(coins: 1);
        Game.Click("W_DownUI/RightButton");
        Game.Click("W_DownUI/Buy_Button");
        // With one coin in hand, the message names what is missing: the price less 1.
        Assert.Contains($"{SecondCar.value - 1}", Game.Text("W_ComTwoBtnWin/t_info"));
        Game.Click("W_ComTwoBtnWin/Button_cancle");
        Assert.Equal(1, Player.PlayerCarCount);

        // The refusal left the second car in view, so this press leads to the third, which is
        // locked.
        Game.Click("W_DownUI/RightButton");
        AssertCovered("W_DownUI/Buy_Button");
        AssertCovered("W_DownUI/StartButton");
    }

    // The card shows what the car will reach, the upgrade page what it reaches now: the caption tells which.
    [Fact]
    public void The_cards_top_speed_is_the_one_that_the_upgrade_page_shows_once_every_step_is_bought()
    {
        // The coins must pay for every step of the upgrade, because the loop below ends only when
        // the price is no longer shown.
        StartInGarage(coins: 1_000_000);
        string card = Game.Text("W_DownUI/t_maxSpeed");
        Assert.Equal("Top speed, fully upgraded", Game.Text("W_DownUI/t_maxSpeedTitleName"));

        Game.Click("W_DownUI/UpgradeButton");
        Game.Until("W_Refit/b_speed");
        // If the speeds were equal already, the comparison after the upgrades would show nothing.
        Assert.NotEqual(card, SpeedOnTheUpgradePage());
        while (Game.Shown("W_Refit/t_speed_coinValue"))
            Game.Click("W_Refit/b_speed");

        // The page's first number is read and written anew, which drops the empty decimals:
        // "190.0KM/H" becomes "190", as on the card.
        Assert.Equal(card, SpeedOnTheUpgradePage());
        Assert.Equal("Top speed", Game.Text("W_Refit/Text_MaxSpeed"));

        // The page writes "160.0 >> 163.0 KM/H", and once full "   190.0KM/H"; the card writes 190.
        string SpeedOnTheUpgradePage() =>
            float.Parse(Regex.Match(Game.Text("W_Refit/Text_MaxSpeedNumber"), @"[\d.]+").Value, CultureInfo.InvariantCulture)
                .ToString(CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Pages_come_back_in_order_and_home_closes_them_all()
    {
        StartInGarage(level: 2);
        Game.Click("W_DownUI/StartButton");
        Game.Click("W_SelectMode/ModeList/#1/btn");
        AssertHidden("W_SelectMode");
        Game.Tap(Key.Escape);
        AssertShown("W_SelectMode");

        Game.Click("W_SelectMode/ModeList/#0/btn");
        // Two pages are open, the choice of mode and the map over it, and this one press has to
        // close both.
        Game.Click("W_MainUI/BackButton");
        // Null means that the panel is gone, not merely hidden under another.
        Assert.Null(UIMgr.GetPanel<W_SelectMode>());
        AssertHidden("W_Map");
        Assert.Equal("Garage", Game.Text("W_MainUI/t_WindowName"));
    }

    // A page may go by its own button, by the way back, or under another page; the bar names the one in view.
    [Fact]
    public void The_top_bar_names_the_page_in_view_and_the_garage_once_a_page_has_gone_by_its_own_button()
    {
        StartInGarage(level: 2);
        Player.UserName = "Ann";
        (string Press, string Title)[] steps =
        [
            ("W_DownUI/RankingButton", "Ranking"), ("W_Ranking/Close_Button", "Garage"),
            ("W_DownUI/AchievementButton", "Mission"), ("W_Achieve/Close_Button", "Garage"),
            ("W_MainUI/choujiang_Button", "Lucky draw"), ("W_Choujiang/jujue_Button", "Garage"),
            ("W_DownUI/StartButton", "Choose a mode"), ("W_SelectMode/ModeList/#0/btn", "Choose a road"),
            ("W_Map/CloseButton", "Choose a mode"), ("W_SelectMode/ModeList/#1/btn", "Choose a road"),
            ("W_MainUI/Set_Button", "Settings"), ("W_Set/Close_Button", "Garage"),
            ("W_DownUI/StartButton", "Choose a mode"), ("W_SelectMode/BackButton", "Garage"),
        ];
        // The steps form one path, each starting from the page that the last one left, so they
        // cannot be reordered or run alone.
        foreach (var (press, title) in steps)
        {
            Game.Click(press);
            // The icon changes with the title: home in the garage, the way back on the other
            // pages.
            var icon = VeltraneMgr.Loader.LoadSprite(title == "Garage" ? "home" : "Getback");
            // The pressed path stands on both sides only so that a failure tells which step it
            // was.
            Assert.Equal((press, title, icon), (press, Game.Text("W_MainUI/t_WindowName"), BackIcon()));
        }

        Sprite? BackIcon() => Game.Widget("W_MainUI/Back_Image").Require<Image>().Sprite;
    }

    [Fact]
    public void An_open_notice_keeps_what_it_says_and_a_message_runs_its_newest_action()
    {
        StartInGarage();
        W_ComRewardTips.Announce(Currency.Diamonds, 7);
        string said = Game.Text("W_ComRewardTips/t_info");
        // The notice must still show the seven diamonds after this, not an empty or default text.
        UIMgr.ShutAllUI();
        Assert.Equal(said, Game.Text("W_ComRewardTips/t_info"));

        string ran = "";
        // Both messages are opened before a frame passes. If both actions ran, the result would be
        // "firstsecond"; only the newer one may.
        JyvTool.Inst.OpenOneBtnWin("first", () => ran += "first", "ok");
        JyvTool.Inst.OpenOneBtnWin("second", () => ran += "second", "ok");
        Game.Frame();
        Game.Click("W_ComOneBtnWin/Button_ok");
        Assert.Equal("second", ran);
    }
}
