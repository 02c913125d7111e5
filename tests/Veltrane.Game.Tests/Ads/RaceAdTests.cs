using Veltrane.Engine;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Ads;

public sealed class RaceAdTests : RacePlay
{
    [Fact]
    public void The_banner_covers_no_control_of_the_race_the_pause_menu_or_the_settings()
    {
        StartInGarage();
        KeepRoadEmpty();
        Race(RaceMode.Career);
        Game.Click("W_GameIn/Pause_Button");
        Game.Until("BannerAd");
        AssertClearOfBanner("W_GameIn");
        AssertClearOfBanner("W_Pause");
        Game.Click("W_Pause/Set_Button");
        foreach (string tab in (string[])["Toggle_Voice", "Toggle_Operation", "Toggle_Us"])
        {
            Game.Click("W_Set/" + tab);
            AssertClearOfBanner("W_Set");
        }
    }

    [Fact]
    public void A_player_who_cannot_pay_is_revived_by_a_whole_video_but_not_by_a_skipped_one()
    {
        StartInGarage();
        KeepRoadEmpty();
        Race(RaceMode.Endless);
        Crash();
        Game.Click("W_GameFail/Continue_Button_shipin");
        Game.Until("VideoAd");
        Game.Click("VideoAd/CloseButton");
        Game.Wait(7);
        Assert.Equal((1, 1, true), (Player.RefLiveBMoving, Player.RefLiveByCoin, Car.IsHit));

        Game.Click("W_GameFail/Continue_Button");
        Game.Click("W_ComTwoBtnWin/Button_ok");
        Game.Click("W_Movie/Button_ok");
        Game.Until("W_321", 7);
        WaitForGo();
        Assert.Equal((1, 0, false), (Player.RefLiveBMoving, Player.RefLiveByCoin, Car.IsHit));
        Assert.Equal((0, 0), (Player.UserCoin, Player.UserZuan));
    }

    private static Area PixelsOf(Entity widget) => UiPlace.Of(widget)!.Value.Pixels;

    private void AssertClearOfBanner(string panel)
    {
        Game.Wait(0.5f);
        var banner = PixelsOf(Game.Widget("BannerAd"));
        var controls = Game.Widget(panel).AllInChildren<Control>();
        Assert.NotEmpty(controls);
        Assert.All(controls, control => Assert.True(PixelsOf(control.Entity).Intersect(banner).IsEmpty, control.Entity.Name));
    }
}
