/*
 * Takes one player through name, gift code, leaderboard, sign-in and an endless race while the
 * server is stopped, silent or answering with broken text. Each online step must end in a message
 * or a closed panel with nothing gained, and the road must still be built at the end.
 */
using Veltrane.Game.Core;
using Veltrane.Game.Panels;
using Veltrane.Services.Tests.Cloud;

namespace Veltrane.Game.Tests.Cloud;

public sealed class BadServerTests : CloudPlay
{
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("rubbish")]
    public void The_player_is_told_gains_nothing_and_can_still_race(string fault)
    {
        using var server = fault == "silent" ? new FaultyServer("") : FaultyServer.Answering(200, "<html>{[");
        // Disposed before its address is used, the server leaves an address where nothing answers.
        if (fault == "down")
            server.Dispose();
        UseServer(server.Address);
        OpenSettings();
        Submit(NameField, "Ada");
        AssertNameRefused(TipId.NameServerUnreachable, kept: "");
        Submit(CodeField, "ABCD");
        Assert.Equal("That code is not valid", Game.Text("W_Set/giftTipText"));
        Game.Click("W_Set/Close_Button");

        // The name is set directly because this server cannot store one, so a missing name is not
        // what keeps the leaderboard shut.
        Player.UserName = "Ada";
        Game.Click("W_DownUI/RankingButton");
        Game.Wait(0.1f);
        AssertHidden("W_Ranking");

        var lastTime = Player.signData = new DateTime(2020, 1, 1);
        Game.Open("W_Sign");
        AssertHidden("W_Sign/Receive_Button");
        // The button is hidden, so its handler is called directly to show that the claim itself
        // also pays nothing.
        UIMgr.GetPanel<W_Sign>()!.OnSignClick();
        Assert.Equal((lastTime, 0, 0), (Player.signData, Player.signNum, Player.UserCoin));

        Race(RaceMode.Endless);
        Assert.True(Road.IsGenrateRoad);
    }
}
