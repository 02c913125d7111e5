using Veltrane.Services.Ads;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Ads;

/// <summary>Plays the game on one ad channel, whose ads are the game's own.</summary>
public abstract class AdPlay : RacePlay
{
    /// <summary>Starts in the garage of a build of the channel, with the interstitial of the video-ad network closed.</summary>
    protected void StartOn(ADTYPE channel, AdFault fault = AdFault.None)
    {
        Options = Options with { Settings = Options.Settings with { Channel = channel } };
        Game.World.Obtain<AdStage>().Fault = fault;
        StartInGarage();
        Game.Wait(1);
        Assert.Equal(channel == ADTYPE.vid15 && fault == AdFault.None, Game.Shown("InterstitialAd"));
        if (Game.Shown("InterstitialAd"))
            Game.Click("InterstitialAd/CloseButton");
    }

    /// <summary>Starts a video, which must cover the game, sits through it and confirms the reward.</summary>
    protected void Watch(string button)
    {
        Game.Wait(0.5f);
        Game.Click(button);
        Game.Until("VideoAd", 1);
        Assert.True(Game.World.Ui.WidgetAt(System.Numerics.Vector2.One)?.IsWithin(Game.Widget("VideoAd")));
        Game.Until(() => !Game.Shown("VideoAd"), "the video did not end", 6);
        Game.Until("W_ComRewardTips", 1);
        Game.Click("W_ComRewardTips/Button_ok");
        Game.Wait(6);
        AssertHidden("W_ComRewardTips");
    }
}
