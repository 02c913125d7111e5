using System.Diagnostics;

namespace Veltrane.Playtest;

/// <summary>The visit to the lobby, a room and an online race, against a rival in a process of its own.</summary>
internal static class OnlineVisit
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly string[] WayToLobby =
        ["W_DownUI/StartButton", "W_SelectMode/ModeList/#3/btn", "W_SelectNetworkGameMode/SpeedModeButton"];

    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.EnterGarage(MenuVisits.TopLevel, MenuVisits.Fortune);
        tourist.Click(WayToLobby[0]);
        tourist.Click(WayToLobby[1]);
        Await(game, "W_SelectNetworkGameMode");
        tourist.Look("kinds");
        tourist.Open(WayToLobby[2], "lobby");
        tourist.Open("W_SelectNetwork/createRoom", "new-room");
        tourist.Click("W_SelectLevel/BackButton");

        using var rival = StartRival(game.FindServer().Result);
        try
        {
            tourist.Click("W_SelectNetwork/findRoom");
            Await(game, "the rival's room", () => IsListed(game));
            tourist.Look("rooms");
            game.Click("W_FindRoom/Content/#0/#2");
            Await(game, "W_NetworkRoom");
            tourist.Look("room");
            rival.StandardInput.WriteLine("wait 1\nclick W_NetworkRoom/ReadyButton\nuntil W_GameIn 120\nkey Up down");
            Race(tourist);
        }
        finally
        {
            // The end of its script lets it leave tidily.
            rival.StandardInput.Close();
            if (!rival.WaitForExit(TimeSpan.FromSeconds(10)))
                rival.Kill();
        }
    }

    private static void Race(Tourist tourist)
    {
        var game = tourist.Game;
        Await(game, "W_GameIn");
        Await(game, "the race", () => Tourist.Player.XingShiShiJian > 3);
        tourist.Look("race", after: 0);
        Tourist.Player.XingShiLiCheng = Tourist.Player.NetJinSuTarget;
        Await(game, "W_NetworkRank");
        tourist.Look("ranking", after: 2);
        tourist.Click("W_NetworkRank/next_Button");
        tourist.Look("result", after: 2);
    }

    private static bool IsListed(Driver game)
    {
        if (game.Shown("W_FindRoom/Content/#0"))
            return true;
        game.Type("W_FindRoom/RoomNameInputField", "");
        Thread.Sleep(200);
        return false;
    }

    private static Process StartRival(Uri server)
    {
        string[] arguments = [typeof(Driver).Assembly.Location, "--realtime", "--seed", "1", "--server", server.ToString()];
        var rival = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var script = rival.StandardInput;
        script.WriteLine($"set {PlayerSaveStr.是否设置过语言} int 1");
        script.WriteLine($"set {PlayerSaveStr.userShengYaLv} int {MenuVisits.TopLevel * (int)Tourist.Player.UplvExp}");
        script.WriteLine("start\nscene New_chelu");
        foreach (string button in (string[])[.. WayToLobby, "W_SelectNetwork/createRoom"])
            script.WriteLine($"until {button} 120\nwait 0.4\nclick {button}");
        script.WriteLine("wait 0.4\ntype W_SelectLevel/CreateRoomInputField Sunday drive\nclick W_SelectLevel/Button_Play");
        return rival;
    }

    private static void Await(Driver game, string panel) => Await(game, panel, () => game.Shown(panel));

    /// <summary>Waits by the clock, which is what the rival lives by.</summary>
    private static void Await(Driver game, string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); game.Frame())
        {
            if (watch.Elapsed > Patience)
                throw new PlaytestException($"{what} did not come");
            Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameSeconds));
        }
    }
}
