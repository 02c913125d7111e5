/*
 * Plays online against a real server, stops it under the player, once in a room and once in a
 * race, and checks where the game goes next. Both tests reach a room through EnterRoom and then
 * call StopServer, which keeps the game running until the server is down and clears the field, so
 * that the cleanup does not dispose of it again.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Online;

public sealed class LostServerTests : OnlinePlay
{
    [Fact]
    public void In_a_room_the_player_goes_back_to_the_modes_with_the_connection_notice()
    {
        EnterRoom();
        StopServer();
        Game.Until("W_ConnectTip");
        Game.Until(() => !Game.Shown("W_ConnectTip"), "the notice stayed");
        Game.Click("W_SelectMode/BackButton");
        Game.Aim("W_DownUI/StartButton");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_race_or_at_its_finish_the_result_comes_once_says_why_and_pays_what_was_earned(bool hasFinished)
    {
        EnterRoom();
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
        (Player.ChaoCheCount, Player.XingShiLiCheng) = (7, hasFinished ? Player.NetJinSuTarget : 1);
        Game.Wait(0.3f);
        StopServer();
        // After a finish the ranking comes first and its button leads on to the result; a race cut
        // short goes to the result directly.
        if (hasFinished)
            Do("until W_NetworkRank", "wait 3", "click W_NetworkRank/next_Button");

        Game.Until("W_GameSuck");
        // Only a race cut short says why it ended.
        Assert.Equal(!hasFinished, Game.Shown("W_GameSuck/Text_RoomLost"));
        Assert.Equal(table_tips.GetNameI18(TipId.RoomLost), Game.Text("W_GameSuck/Text_RoomLost"));
        int coins = Player.BenChangCoin;
        Assert.Equal($"{coins}", Game.Text("W_GameSuck/t_totalCoin"));
        Do(WayHomeFromResult());
        Assert.Equal((coins, 7), (Player.UserCoin, Player.LeiJiChaoYueCheLiang));
    }

    private void EnterRoom()
    {
        GoOnline(Distance);
        Do("click W_SelectNetwork/quickRoom", "until W_NetworkRoom");
    }
}
