/*
 * Checks that the career map can be moved to each of its markers, by dragging and by the wheel.
 * The first test swaps in a career of 60 stages made by CareerOf, then for each marker lets
 * BringIntoView drag the map and presses it. The second turns the wheel and compares the map's
 * offset with the limits that the DrageMap component sets. The table must be put in Options before
 * the garage starts.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Veltrane.Content;
using Veltrane.Engine;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Panels.Garage;

public sealed class CareerMapTests : Play
{
    private const int Stages = 60;
    /// <summary>
    /// Stages 46 to 60 lie beyond the player's progress and can be looked at but not played.
    /// </summary>
    private const int Current = 45;
    private const int MostDrags = 8;
    private const float LongestDrag = 250;

    [Fact]
    public void Each_marker_of_a_longer_career_can_be_dragged_into_view_and_pressed()
    {
        Options = new() { Tables = new Dictionary<string, string> { ["shengya"] = CareerOf(Stages) } };
        StartInGarage();
        Player.CurPlayerShengYaID = Current;
        Game.Click("W_DownUI/StartButton");
        Game.Click("W_SelectMode/ModeList/#0/btn");
        Assert.Equal($"Mission:{Current}", Game.Text("W_Map/MissionCount"));

        // The loop goes down to 1, so stage 1 is the one chosen when the play button is pressed
        // below.
        for (int stage = Stages; stage >= 1; stage--)
        {
            BringIntoView($"W_Map/{stage}");
            Game.Click($"W_Map/{stage}");
            Assert.Equal($"Mission:{stage}", Game.Text("W_Map/MissionCount"));
            Assert.Equal(stage <= Current, Game.Shown("W_Map/PlayButton"));
            // A locked stage does not become the chosen one: pressing 60 leaves 45, pressing 30
            // gives 30.
            Assert.Equal(Math.Min(stage, Current), ShengYaMgrData.Inst.curShengYaGuanQiaId);
        }
        Game.Click("W_Map/PlayButton");
        Game.Until("W_GameIn/Pause_Button");
        Assert.Equal(1, ShengYaMgrData.Inst.tb!.id);
    }

    [Fact]
    public void The_wheel_moves_the_map_up_and_down_as_far_as_a_drag_may()
    {
        StartInGarage();
        Game.Click("W_DownUI/StartButton");
        Game.Click("W_SelectMode/ModeList/#0/btn");
        Game.Wait(0.5f);
        var (map, window) = (Game.Widget("DrageMap").Rect!, Pixels(Game.Widget("DrageMap").Parent!).Center);
        var (before, bounds) = (map.Offset, Game.Widget("DrageMap").Require<DrageMap>());

        Game.Wheel(window, 2);
        Assert.Equal(before - new Vector2(0, 2 * ScrollView.UnitsPerNotch), map.Offset);
        // A hundred notches go far past the edge, so the offset must stop at the limit itself,
        // with x untouched.
        Game.Wheel(window, 100);
        Assert.Equal(new Vector2(before.X, bounds.minY), map.Offset);
        Game.Wheel(window, -100);
        Assert.Equal(new Vector2(before.X, bounds.maxY), map.Offset);
    }

    // Drags the map from the middle of its window, a bounded way at a time, until the marker can be pressed.
    private void BringIntoView(string path)
    {
        var window = Pixels(Game.Widget("DrageMap").Parent!).Center;
        for (int drag = 0; drag < MostDrags && !Game.World.Ui.CanReach(Game.Widget(path)); drag++)
        {
            var way = window - Pixels(Game.Widget(path)).Center;
            // A way that is too long is shortened but keeps its direction: 500 pixels are halved
            // to 250, and the next round covers the rest.
            if (way.Length() > LongestDrag)
                way *= LongestDrag / way.Length();
            Game.Drag(window, window + way);
        }
    }

    private static Area Pixels(Entity widget) => UiPlace.Of(widget)!.Value.Pixels;

    /// <summary>The shipped career, its stages repeated with new ids until it has so many.</summary>
    private static string CareerOf(int stages)
    {
        var shipped = JsonNode.Parse(GameContent.CreateCatalog().Load<string>(ADataModel.PathOf("shengya"))!)!["RECORDS"]!
            .AsArray();
        var records = new JsonArray();
        for (int id = 1; id <= stages; id++)
        {
            // The stages wrap round: with 20 shipped, id 21 copies the first again. The clone is
            // needed because a JSON node can have only one parent.
            var record = shipped[(id - 1) % shipped.Count]!.DeepClone();
            record["id"] = id;
            records.Add(record);
        }
        return new JsonObject { ["RECORDS"] = records }.ToJsonString();
    }
}
