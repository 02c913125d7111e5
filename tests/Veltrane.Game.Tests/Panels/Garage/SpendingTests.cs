/*
 * Spends and earns in the garage panels: upgrades, achievements and the shop. The tests read a
 * price or an award before a click and compare the balance after it, so they hold whatever the
 * tables say. The camera test also follows the upgrade view into the car's close view and back.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Game.Race;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Panels.Garage;

public sealed class SpendingTests : Play
{
    [Fact]
    public void Each_stat_takes_ten_upgrades_at_the_price_shown_and_all_of_them_help()
    {
        StartInGarage(coins: 1_000_000);
        var car = RoadLineMgrData.Inst;
        var before = (car.MaxZuiDaSpeed, car.MaxZuiDaAddSpeed, car.SafeSpeed, car.BrakeingSpeed);
        Game.Click("W_DownUI/UpgradeButton");
        (string, string)[] upgrades =
        [
            ("b_speed", "t_speed_coinValue"), ("b_acc", "t_acc_cionValue"), ("b_safe", "t_N2SafeCoin"),
            ("b_brake", "t_brakeCoin"),
        ];
        foreach (var (button, price) in upgrades)
        {
            // The eleventh click comes after the last upgrade and must cost nothing.
            for (int click = 1; click <= 11; click++)
            {
                // The price is read anew before each paid click, since it may change from one
                // upgrade to the next. On click 11 the expected cost is 0, so the price text is
                // not parsed.
                int expected = Player.UserCoin - (click <= 10 ? int.Parse(Game.Text("W_Refit/" + price)) : 0);
                Game.Click("W_Refit/" + button);
                Assert.Equal(expected, Player.UserCoin);
            }
            AssertHidden("W_Refit/" + price);
        }

        Assert.Equal((1, 10), (Player.YongYouManJiCheLiang, Player.LeiJiShaCheUpdateCount));
        // Top speed improves by rising; the other three figures improve by falling.
        Assert.True(car.MaxZuiDaSpeed > before.MaxZuiDaSpeed && car.MaxZuiDaAddSpeed < before.MaxZuiDaAddSpeed);
        Assert.True(car.SafeSpeed < before.SafeSpeed && car.BrakeingSpeed < before.BrakeingSpeed);
        Assert.Equal($"   {car.MaxZuiDaAddSpeed:f1}/S", Game.Text("W_Refit/Text_AccSpeedNumber"));
    }

    [Fact]
    public void The_upgrade_view_shows_real_figures_after_a_speed_race_and_gives_the_camera_back()
    {
        StartInGarage();
        // Taken before the mode changes to Speed, so the upgrade page is measured against the
        // figure from outside a speed race.
        string safeSpeed = RoadLineMgrData.Inst.SafeSpeed.ToText();
        ShengYaMgrData.Inst.type = RaceMode.Speed;
        Game.Click("W_DownUI/UpgradeButton");
        Assert.StartsWith(safeSpeed + " >> ", Game.Text("W_Refit/Text_SafeNumber"));
        Game.Click("W_Refit/RightButton");
        AssertHidden("W_Refit/b_speed", "W_DownUI");

        var orbit = Camera.Main!.Entity.Require<Drag>();
        // Dragging is off while the upgrade view holds the camera, and has to come back on the way
        // home.
        Assert.False(orbit.Enabled);
        Game.Click("W_MainUI/BackButton");
        Game.Wait(2);
        Assert.True(orbit.Enabled);
    }

    [Theory]
    [InlineData(RenwuType.Overtakes, PlayerSaveStr.累计超越车辆2)]
    [InlineData(RenwuType.RacesStarted, PlayerSaveStr.累计比赛次数11)]
    public void Achievements_are_claimed_tier_by_tier_and_the_red_dot_follows_at_once(RenwuType kind, PlayerSaveStr counter)
    {
        StartInGarage();
        var tiers = table_chengjiu.GetAll().Where(task => task.type == kind).Take(2).ToList();
        // The counter gets the second tier's value, which makes both tiers claimable, one after
        // the other.
        Store(counter, tiers[1].value);
        Game.Click("W_MainUI/BackButton");
        Game.Click("W_DownUI/AchievementButton");
        foreach (var tier in tiers)
        {
            AssertShown("W_DownUI/redTip");
            // Read inside the loop because the two tiers may pay in different currencies.
            int expected = Player.BalanceOf(tier.AwardType) + tier.AwardValue;
            Game.Click("W_Achieve/Content/#0/b_lingqu");
            Game.Click("W_ComRewardTips/Button_ok");
            Assert.Equal(expected, Player.BalanceOf(tier.AwardType));
        }
        Assert.Equal(Player.HasClaimableTask, Game.Shown("W_DownUI/redTip"));

        // The counter reaches no third tier, so this claim must open no reward and leave the
        // second tier as the last one claimed.
        Game.Click("W_Achieve/Content/#0/b_lingqu");
        AssertHidden("W_ComRewardTips");
        Assert.Equal(tiers[1].id, Player.GetRenwuSuckByType(kind));
    }

    [Fact]
    public void On_apple_the_shop_exchanges_diamonds_and_its_diamond_video_pays_diamonds()
    {
        Options = Options with { Settings = Options.Settings with { Platform = Platform.Apple } };
        StartInGarage();
        var offer = table_shop.GetAllByType(Currency.Coins)[1];
        // The diamonds cover exactly one purchase. The first click spends them all, and the second
        // leads to a dialog that is cancelled, so the coins arrive only once.
        Player.UserZuan = (int)offer.price;
        Game.Click("W_MainUI/Money_Button");
        Game.Click("W_Shop/Content/#1/btn_Item");
        Game.Click("W_ComRewardTips/Button_ok");
        Game.Click("W_Shop/Content/#1/btn_Item");
        Game.Click("W_ComTwoBtnWin/Button_cancle");
        Assert.Equal((offer.value, 0), (Player.UserCoin, Player.UserZuan));

        Game.Click("W_Shop/Toggle_zuanshi");
        Game.Click("W_Shop/Content/#0/btn_Item");
        Game.Until("W_ComRewardTips");
        Assert.InRange(Player.UserZuan, 1, 3);
    }
}
