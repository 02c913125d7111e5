using Veltrane.Game.Ads;
using Veltrane.Game.Core;
using Veltrane.Services.Ads;
using Veltrane.Services.Phone;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Ads;

public sealed class AdTests : AdPlay
{
    public static TheoryData<ADTYPE> Networks => [ADTYPE.ENGINEADS, ADTYPE.MEDIATION, ADTYPE.adYarq, ADTYPE.vid15];

    [Theory]
    [MemberData(nameof(Networks))]
    public void In_the_garage_videos_pay_coins_diamonds_and_a_draw_once_each(ADTYPE channel)
    {
        StartOn(channel);
        Game.Click("W_DownUI/MoreGameButton");
        Watch("W_Movie/Button_ok");
        Assert.InRange(Player.UserCoin, 650, 2249);

        Player.UserCoin = 0;
        VeltraneMgr.Required.ShowAD(Currency.Diamonds);
        Watch("W_Movie/Button_ok");
        Assert.InRange(Player.UserZuan, 1, 3);

        Game.Click("W_MainUI/choujiang_Button");
        Watch("W_Choujiang/Kanguanggao_Button");
        Assert.True(Player.UserCoin is 1500 or 800 or 500 || Player.OwnsCar(table_cars.LotteryCarId));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void In_a_race_videos_revive_and_multiply_and_the_banner_comes_and_goes(ADTYPE channel)
    {
        StartOn(channel);
        KeepRoadEmpty();
        Enter(RaceMode.Endless);
        Game.Wait(1);
        Assert.Equal(channel != ADTYPE.vid15, Game.Shown("BannerAd"));
        WaitForGo();
        AssertHidden("BannerAd");

        Crash();
        Game.Click("W_GameFail/Continue_Button_shipin");
        Game.Until("W_321", 7);
        WaitForGo();
        AssertHidden("VideoAd");
        Assert.Equal((0, 1, false), (Player.RefLiveBMoving, Player.RefLiveByCoin, Car.IsHit));

        Player.ChaoCheCount = 10;
        Crash();
        Game.Until("W_GameSuck");
        Game.Wait(2);
        Game.Click("W_GameSuck/next_Button");
        Watch("W_GameSuck_2/kanguanggao_Button");
        Assert.Equal(Player.BenChangCoin * Player.GetFanbei, Player.UserCoin);
        AssertHidden("W_GameSuck_2/kanguanggao_Button", "BannerAd");
    }

    [Theory]
    [InlineData(ADTYPE.ENGINEADS, false, false)]
    [InlineData(ADTYPE.MEDIATION, false, true)]
    [InlineData(ADTYPE.adYarq, true, false)]
    [InlineData(ADTYPE.vid15, true, false)]
    public void A_video_closed_early_pays_as_its_network_says_and_asking_twice_never_pays_twice(
        ADTYPE channel, bool paysCoins, bool paysDiamonds)
    {
        StartOn(channel);
        ADSMgr.Required.ShowAd(ADType._zuanShi);
        ADSMgr.Required.ShowAd(ADType._JinBi);
        Game.Until("VideoAd");
        Game.Wait(0.5f);
        Assert.Equal(channel == ADTYPE.MEDIATION, Player.UserZuan > 0);
        Game.Click("VideoAd/CloseButton");
        Game.Wait(7);
        Assert.Equal((paysCoins, paysDiamonds), (Player.UserCoin is >= 650 and < 2250, Player.UserZuan is >= 1 and <= 3));

        Player.UserCoin = 0;
        AdStage.Current.Fault = AdFault.Skip;
        ADSMgr.Required.ShowAd(ADType._JinBi);
        Game.Wait(1);
        Assert.Equal(channel != ADTYPE.ENGINEADS, Player.UserCoin > 0);
    }

    [Theory]
    [InlineData(ADTYPE.NONE, AdFault.None, 0)]
    [InlineData(ADTYPE.tesq, AdFault.None, 0)]
    [InlineData(ADTYPE.ENGINEADS, AdFault.FailToStart, 1)]
    [InlineData(ADTYPE.ENGINEADS, AdFault.FailToLoad, 2)]
    [InlineData(ADTYPE.MEDIATION, AdFault.FailToStart, 1)]
    [InlineData(ADTYPE.MEDIATION, AdFault.FailToLoad, 2)]
    [InlineData(ADTYPE.adYarq, AdFault.FailToStart, 4)]
    [InlineData(ADTYPE.adYarq, AdFault.FailToLoad, 6)]
    [InlineData(ADTYPE.vid15, AdFault.FailToLoad, 6)]
    public void Without_a_video_the_player_is_told_to_wait_and_the_network_is_not_hammered(
        ADTYPE channel, AdFault fault, int requests)
    {
        StartOn(channel, fault);
        Game.Wait(25);
        Game.Click("W_DownUI/MoreGameButton");
        Game.Click("W_Movie/Button_ok");
        Assert.Equal(("wait... ...", requests), (Game.Text("W_Tips/Text_Tips1"), AdStage.Current.LoadRequests));
        AssertHidden("VideoAd");
    }

    [Theory]
    [InlineData(ADTYPE.adYarq)]
    [InlineData(ADTYPE.vid15)]
    public void A_failed_load_is_made_up_for_when_the_network_is_back(ADTYPE channel)
    {
        StartOn(channel, AdFault.FailToLoad);
        AdStage.Current.Fault = AdFault.None;
        Game.Until(() => ADSMgr.Required.IsInitAd(ADType._rewardedVideo), "no video loaded", 5);
    }

    [Fact]
    public void The_lottery_gives_its_car_about_once_in_twenty_draws()
    {
        StartOn(ADTYPE.NONE);
        int cars = 0;
        for (int draw = 0; draw < 1000; draw++)
        {
            Game.Save.SetString(nameof(PlayerSaveStr.carInfo), "1");
            ADSMgrData.Inst.ChouJiangReward();
            cars += Player.OwnsCar(table_cars.LotteryCarId) ? 1 : 0;
        }
        Assert.InRange(cars, 30, 75);
    }

    [Fact]
    public void The_test_scene_shows_every_kind_of_ad_and_pays_nothing()
    {
        StartOn(ADTYPE.ENGINEADS);
        Game.Scene("ad_test");
        foreach (var (button, ad) in new[]
        {
            ("Video", "Video"), ("Interstitial", "Interstitial"), ("Splash", "Splash"),
            ("NativeAd", "Native"), ("Banner", "Banner"),
        })
        {
            Game.Click($"Main/{button}Button");
            Game.Until(ad + "Ad", 1);
            if (ad == "Banner")
                break;
            Game.Click(ad + "Ad/CloseButton");
            AssertHidden(ad + "Ad");
        }
        Assert.Single(PhoneActivity.Current.ContentLayout.Children);
        Assert.Equal((0, 1), (Player.UserCoin, Player.RefLiveByCoin));
    }

    [Fact]
    public void The_video_networks_other_ads_show_and_pay_nothing()
    {
        StartOn(ADTYPE.vid15);
        var network = VidADMgr.Inst;
        network.LoadNativeNannerAd();
        network.LoadFullScreenVideoAd();
        network.LoadSplashAd();
        Game.Until("SplashAd", 1);
        Game.Click("SplashAd/CloseButton");
        network.ShowFullScreenVideoAd();
        Game.Until("VideoAd", 1);
        Game.Wait(6);
        AssertShown("BannerAd");
        AssertHidden("VideoAd", "W_ComRewardTips");
    }

    [Fact]
    public void On_apple_the_ranking_is_the_game_centres_and_holds_the_best_score()
    {
        Options = Options with { Settings = Options.Settings with { Platform = Platform.Apple } };
        StartInGarage();
        Player.UpLoadScore(120);
        Player.UpLoadScore(450);
        Game.Click("W_DownUI/RankingButton");
        Assert.Equal([450, 120], GameCentre.Current.Scores(VeltraneMgrData.ScoreLeaderboard));
        AssertCovered("W_DownUI/StartButton");
        Game.Click("GameCentre/CloseButton");
        AssertHidden("W_Ranking");
        Game.Aim("W_DownUI/StartButton");
    }
}
