/*
 * Publishes a version notice on the game's server and checks who is told of it, for how long, and
 * what its button does. The test class is itself the host shell of the game, so links that the
 * game opens end up in a list instead of a browser. Publish must run before the game starts.
 */
using Veltrane.Engine;
using Veltrane.Game.Core;
using Veltrane.Server.Cloud;
using Veltrane.Services.Settings;

namespace Veltrane.Game.Tests.Cloud;

public sealed class VersionNoticeTests : Play, IHostShell
{
    /// <summary>
    /// Collects the links in the order in which the game opens them.
    /// </summary>
    private readonly List<Uri> opened = [];

    [Theory]
    [InlineData(ADTYPE.vid15, true, true)]
    [InlineData(ADTYPE.vid15, false, false)]
    [InlineData(ADTYPE.ENGINEADS, true, false)]
    public void One_channel_tells_of_a_newer_version_for_three_seconds_after_its_ad(ADTYPE channel, bool newer, bool told)
    {
        Publish(channel, new VersionNotice(newer ? "99.5" : VeltraneMgr.AppVersion));
        StartInGarage();
        // This channel shows an ad at the start, and the notice is looked for only after that ad
        // has been closed.
        if (channel == ADTYPE.vid15)
        {
            Game.Until("InterstitialAd/CloseButton");
            Game.Wait(4);
            Game.Click("InterstitialAd/CloseButton");
        }

        Assert.Equal(told, Game.Shown("W_ComOneBtnWin"));
        // The wait is slightly longer than the three seconds for which the notice stays.
        Game.Wait(3.1f);
        AssertHidden("W_ComOneBtnWin");
    }

    [Theory]
    [InlineData("https://example.com/new", true, 1)]
    [InlineData("https://example.com/new", false, 1)]
    [InlineData("file:///etc/passwd", false, 0)]
    public void At_the_first_start_the_notice_opens_a_web_link_and_a_forced_one_quits(string link, bool forced, int links)
    {
        Publish(ADTYPE.vid15, new VersionNotice("99.5", "Now with rain", link, forced));
        Game.Start();
        Game.Wait(3.5f);
        Game.Click("W_SelectLanguage/Button_English");
        Game.Wait(4);
        Assert.Equal("Now with rain", Game.Text("W_ComOneBtnWin/t_info"));

        Game.Click("W_ComOneBtnWin/Button_ok");

        // With links at 0 the expected list is empty, so the file address must not have reached
        // the shell at all.
        Assert.Equal(Enumerable.Repeat(new Uri(link), links), opened);
        Assert.Equal(forced, Game.World.QuitRequested);
    }

    string IHostShell.ReadClipboard() => "";

    void IHostShell.OpenLink(Uri address) => opened.Add(address);

    /// <summary>
    /// Sets the channel, hands this object to the world as its shell and stores the notice in the
    /// server's folder.
    /// </summary>
    private void Publish(ADTYPE channel, VersionNotice notice)
    {
        Options = Options with { Settings = Options.Settings with { Channel = channel } };
        Game.World.Provide<IHostShell>(this);
        Task.Run(() => OperatorJobs.SetVersionAsync(Game.ServerFolder, notice)).Wait();
    }
}
