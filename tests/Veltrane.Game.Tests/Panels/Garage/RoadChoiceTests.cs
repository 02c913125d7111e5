/*
 * Plays the ways from the garage to a road: the mode list, the level panel with its padlocks, and
 * the career map. The tests act by clicks and drags, then compare texts on screen with the state
 * in Player and ShengYaMgrData.Inst. The career tests go through OpenCareerAt, which sets the
 * player's stage before it opens the map, because the map takes its selection from that stage.
 */
using System.Numerics;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Panels.Garage;

public sealed class RoadChoiceTests : Play
{
    [Fact]
    public void Locks_keep_modes_maps_and_two_way_traffic_until_they_are_earned()
    {
        StartInGarage(coins: 100_000, level: 2);
        Game.Click("W_DownUI/StartButton");
        AssertCovered("W_SelectMode/ModeList/#2/btn");
        Game.Click("W_SelectMode/ModeList/#1/btn");
        AssertCovered("W_SelectLevel/Toggle4");
        AssertCovered("W_SelectLevel/Toggle_saidao2");

        foreach (string padlock in (string[])["b_lock_4", "b_2way_lock"])
        {
            Game.Click("W_SelectLevel/" + padlock);
            Game.Click("W_ComTwoBtnWin/Button_ok");
        }
        float prices = table_setting.Value(SettingId.LaterMapPrice) + table_setting.Value(SettingId.TwoWayPrice);
        // The two prices are added before the cast, so a fraction is cut once from the sum and not
        // from each price.
        Assert.Equal((100_000 - (int)prices, 2), (Player.UserCoin, Player.JieSuoDiTuNum));

        Game.Click("W_SelectLevel/Button_Play");
        Game.Until("W_321");
        Assert.Equal(("map_4", true, 1), (Game.World.SceneName, Player.IsNiXiang, Player.LeiJiBiSaiNum));
    }

    [Fact]
    public void The_career_map_plays_passed_stages_but_no_locked_one_and_drags_within_its_bounds()
    {
        StartInGarage();
        OpenCareerAt(3);
        // Stage 4 lies beyond the current stage 3, so choosing it hides the play button, while the
        // passed stage 2 can be chosen.
        Game.Click("W_Map/4");
        AssertHidden("W_Map/PlayButton");
        Game.Click("W_Map/2");
        Assert.Equal(("Mission:2", 2), (Game.Text("W_Map/MissionCount"), ShengYaMgrData.Inst.curShengYaGuanQiaId));

        // Four drags of 600 pixels left and 400 down go far past the expected offset, so the exact
        // match below shows the map held at its limits.
        for (int i = 0; i < 4; i++)
            Game.Drag(new Vector2(700, 150), new Vector2(100, 550));
        Assert.Equal(new Vector2(-790, 220), Game.Widget("DrageMap").Rect!.Offset);
        Game.Click("W_Map/PlayButton");
        Game.Until("W_GameIn/Pause_Button");
        Assert.Equal(2, ShengYaMgrData.Inst.tb!.id);
    }

    [Fact]
    public void A_finished_career_opens_on_its_last_stage()
    {
        StartInGarage();
        // One past the last stage stands for a career with nothing left to play.
        OpenCareerAt(table_shengya.Count + 1);
        Assert.Equal($"Mission:{table_shengya.Count}", Game.Text("W_Map/MissionCount"));
        Game.Aim($"W_Map/{table_shengya.Count}");
    }

    private void OpenCareerAt(int stage)
    {
        Player.CurPlayerShengYaID = stage;
        Game.Click("W_DownUI/StartButton");
        Game.Click("W_SelectMode/ModeList/#0/btn");
    }
}
