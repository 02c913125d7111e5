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
    public void In_a_race_or_at_its_finish_the_result_comes_once_and_what_was_earned_is_paid(bool hasFinished)
    {
        EnterRoom();
        Game.Click("W_NetworkRoom/ReadyButton");
        WaitForGo();
        (Player.ChaoCheCount, Player.XingShiLiCheng) = (7, hasFinished ? Player.NetJinSuTarget : 1);
        Game.Wait(0.3f);
        StopServer();
        if (hasFinished)
            Do("until W_NetworkRank", "wait 3", "click W_NetworkRank/next_Button");

        Game.Until("W_GameSuck");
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
