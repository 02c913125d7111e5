/*
 * Walks through races: each method enters the garage, sets up the save or the mode, loads a race
 * and looks at its panels as they come. Driving is left to the bot through DriveUntil, while a
 * crash or a finish is forced by writing to the state of the running race, so those writes have to
 * come after the countdown.
 */
using Veltrane.Game.Race;

namespace Veltrane.Playtest;

/// <summary>The visits to the panels of a race, from the countdown to the result.</summary>
internal static class RaceVisits
{
    public static void Endless(Tourist tourist)
    {
        var (game, player) = (tourist.Game, Tourist.Player);
        tourist.EnterGarage(MenuVisits.TopLevel, MenuVisits.Fortune);
        game.Save.SetString(nameof(PlayerSaveStr.后视镜), bool.TrueString);
        foreach (var scheme in Enum.GetValues<ActionType>())
        {
            // Written before EnterRace so that the race loads with it; the last scheme's race is
            // the one driven on below.
            game.Save.SetInt(nameof(PlayerSaveStr.ActionSave), (int)scheme);
            tourist.EnterRace(RaceMode.Endless);
            tourist.WaitForGo();
            tourist.Look($"controls-{(int)scheme}");
        }
        tourist.DriveUntil(() => player.ChaoCheCount > 0, "no car was overtaken");
        tourist.Look("overtake", after: 0.2f);
        tourist.Open("W_GameIn/Pause_Button", "pause");
        tourist.Open("W_Pause/Continue_Button", "countdown");
        tourist.WaitForGo();

        // Brings the crash about at once, with no need to steer into a car.
        CarLineMgr.Required.IsHit = true;
        tourist.Look("crash", after: 0.3f);
        game.Until("W_GameFail");
        tourist.Answer("revive", "W_GameFail/Cancel_Button");
        tourist.Look("result", after: 2);
        tourist.Open("W_GameSuck/next_Button", "multiplier");
    }

    /// <summary>The hint that a speed race gives as it starts.</summary>
    public static void Speed(Tourist tourist)
    {
        tourist.EnterGarage(MenuVisits.TopLevel, MenuVisits.Fortune);
        tourist.EnterRace(RaceMode.Speed);
        tourist.WaitForGo();
        tourist.Look("hint", after: 0.3f);
    }

    public static void Career(Tourist tourist)
    {
        var (game, player, career) = (tourist.Game, Tourist.Player, ShengYaMgrData.Inst);
        tourist.EnterGarage(level: 1);
        // One point short of the level that opens a new mode.
        game.Save.SetInt(nameof(PlayerSaveStr.userShengYaLv), 2 * (int)player.UplvExp - 1);
        career.curShengYaGuanQiaId = table_shengya.FirstStageId;
        tourist.EnterRace(RaceMode.Career);
        tourist.WaitForGo();
        tourist.Look("goal");
        // While there is no gantry the pattern does not match, so the bot drives on.
        tourist.DriveUntil(() => Gantry() is { Position.Z: < 70 }, "no gantry came into sight");
        tourist.Look("gantry", after: 0);

        // A hair past the full length ends the stage; the fade and the level-up follow from it.
        player.XingShiLiCheng = career.MaxRaceLength + 0.01f;
        game.Until("W_Black");
        tourist.Look("fade", after: 0.2f);
        game.Until("W_OpenTip");
        tourist.Answer("level-up", "W_OpenTip/Button_ok");
        tourist.Answer("level-reward", "W_ComRewardTips/Button_ok");
        tourist.Look("victory");

        static Entity? Gantry() => World.Current.Running<ZhongDianMove>() is [var gantry, ..] ? gantry.Entity : null;
    }
}
