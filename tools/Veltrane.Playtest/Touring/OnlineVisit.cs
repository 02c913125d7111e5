/*
 * Plays an online race between the toured game and a ScriptedGame on the same server. Walk leads
 * the player to the lobby, OpenRoom sends the rival a script that makes a room, and the player
 * joins it before Race follows the two to the result. The rival is told things and never asked, so
 * the visit keeps in step with it through what the player's own game shows.
 */
using Veltrane.Services.Rooms;

namespace Veltrane.Playtest;

/// <summary>The visit to the lobby, a room and an online race, against a rival in a process of its own.</summary>
internal static class OnlineVisit
{
    private static readonly string[] WayToLobby =
        ["W_DownUI/StartButton", "W_SelectMode/ModeList/#3/btn", "W_SelectNetworkGameMode/SpeedModeButton"];

    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.EnterGarage(MenuVisits.TopLevel, MenuVisits.Fortune);
        tourist.Click(WayToLobby[0]);
        tourist.Click(WayToLobby[1]);
        tourist.Await("W_SelectNetworkGameMode");
        tourist.Look("kinds");
        tourist.Open(WayToLobby[2], "lobby");
        tourist.Open("W_SelectNetwork/createRoom", "new-room");
        tourist.Click("W_SelectLevel/BackButton");

        using var rival = new ScriptedGame("--realtime", "--seed", "1", "--server", $"{game.FindServer().Result}");
        // A failed command of the rival ends the visit at the next frame, in place of a wait that
        // runs out after two minutes.
        game.BeforeFrame += () =>
        {
            if (rival.Failure is { } failure)
                throw new PlaytestException($"the rival answered \"{failure}\"");
        };
        OpenRoom(rival);
        tourist.Click("W_SelectNetwork/findRoom");
        tourist.Await("the rival's room", () => IsListed(game));
        tourist.Look("rooms");
        game.Click("W_FindRoom/Content/#0/#2");
        tourist.Await("W_NetworkRoom");
        tourist.Look("room");
        rival.Tell("wait 1", "click W_NetworkRoom/ReadyButton", "until W_GameIn 120", "key Up down");
        Race(tourist);
    }

    private static void Race(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.Await("W_GameIn");
        tourist.Await("the rival's car", () => World.Current.FindAll<RoomView>().Any(car => car.Entity.Position.Z > 10));
        tourist.Look("race", after: 0);
        // The banner that the display shows once the countdown is over, as long as it takes to slide in.
        tourist.Await("the race's banner", () => game.Shown("W_GameIn/Tip") && !game.Shown("W_321") && !game.Shown("W_Loading"));
        tourist.Look("banner", after: 0.35f);
        // Puts the player at the target distance, which ends the race without driving the rest.
        Tourist.Player.XingShiLiCheng = Tourist.Player.NetJinSuTarget;
        tourist.Await("W_NetworkRank");
        tourist.Look("ranking", after: 2);
        tourist.Click("W_NetworkRank/next_Button");
        tourist.Look("result", after: 2);
    }

    /// <summary>
    /// Await calls this before each frame. While the first row is missing, it types into the search
    /// again and rests 200 ms, so the search is repeated at most five times a second.
    /// </summary>
    private static bool IsListed(Driver game)
    {
        if (game.Shown("W_FindRoom/Content/#0"))
            return true;
        game.Type("W_FindRoom/RoomNameInputField", "");
        Thread.Sleep(200);
        return false;
    }

    private static void OpenRoom(ScriptedGame rival)
    {
        rival.Tell($"set {PlayerSaveStr.是否设置过语言} int 1");
        // The save has to be filled before the start command, as the game begins from it.
        rival.Tell($"set {PlayerSaveStr.userShengYaLv} int {MenuVisits.TopLevel * (int)Tourist.Player.UplvExp}", "start");
        // Five buttons make fifteen commands: each button is awaited, left 0.4 to settle and then
        // clicked.
        foreach (string button in (string[])["W_Sign/Close_Button", .. WayToLobby, "W_SelectNetwork/createRoom"])
            rival.Tell($"until {button} 120", "wait 0.4", $"click {button}");
        rival.Tell("wait 0.4", "type W_SelectLevel/CreateRoomInputField Sunday drive", "click W_SelectLevel/Button_Play");
    }
}
