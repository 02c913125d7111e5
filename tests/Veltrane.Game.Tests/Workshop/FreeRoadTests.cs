/*
 * Tests the free_road scene: driving by keys, road laid at the corners, traffic round the square
 * and the audio components. The constructor opens the scene by way of the garage and runs one
 * frame, so that Hero and the generators can be looked up. Tests that need the player out of the
 * way hide the Hero entity.
 */
using System.Numerics;
using Veltrane.Engine;
using Veltrane.Engine.Devices;
using Veltrane.Game.Core;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests.Workshop;

public sealed class FreeRoadTests : Play
{
    public FreeRoadTests()
    {
        StartInGarage();
        Game.Scene("free_road");
        Game.Frame();
    }

    private static HeroController Hero => HeroController.Required;

    [Fact]
    public void The_pedals_and_keys_drive_the_car()
    {
        Game.Key(Key.Up, down: true);
        Game.Wait(10.2f);
        // The text and UISpeed are separate readings: 25 on the label goes with 40 to 60 in
        // UISpeed.
        Assert.Equal("当前速度25KM", Game.Text("UIPanel_Gameing/Text_Speed"));
        Assert.InRange(Hero.UISpeed, 40, 60);
        Assert.Equal(0.8f, GameingAudioMgr.Required.m_audioNormal!.Volume, 0.01f);

        Game.Key(Key.Up, down: false);
        Game.Key(Key.Right, down: true);
        Game.Wait(0.6f);
        Assert.InRange(Hero.Entity.Angles.Y, 190, 260);

        Game.Key(Key.Right, down: false);
        Game.Key(Key.Down, down: true);
        Game.Wait(3);
        Assert.InRange(Hero.GetCurSpeed(), 0, 2);
    }

    [Fact]
    public void Each_corner_lays_the_next_side()
    {
        // Each row names a corner, the list it lays, the first piece's position and the step to
        // the next. The first row runs from x -252 to -2016 in eight pieces of 252. Rows follow
        // the order in which the corners are reached.
        var road = RoadGenerator.Required;
        (Entity Corner, List<Entity> Pieces, Vector3 First, Vector3 Step)[] sides =
        [
            (road.ZToX_d, road.SquareRoadList_WidthDown, new(-252, 0, -2016), new(-252, 0, 0)),
            (road.XToZ_d, road.SquareRoadList_HightRight, new(-2268, 0, -1764), new(0, 0, 252)),
            (road.ZToX, road.SquareRoadList_WidthDown, new(-2016, 0, 252), new(252, 0, 0)),
            (road.XToZ, road.SquareRoadList_HightRight, Vector3.Zero, new(0, 0, -252)),
        ];
        foreach (var (corner, pieces, first, step) in sides)
        {
            // Hidden on the way, so that it passes through no other gate.
            Hero.Shown = false;
            // The hero is hidden at this point, so the search has to include hidden entities.
            var car = Game.World.FindAll<HeroController>(includeHidden: true)[0].Entity;
            car.Position = corner.GetInChildren<RoadTrigger_MonsterCreator>()!.Entity.Position;
            car.Active = true;
            Game.Wait(0.1f);

            // Sets are compared because it does not matter which piece lies where. Each list
            // serves two opposite sides, so no piece may stay active at its former place.
            Assert.Equal(
                Enumerable.Range(0, 8).Select(k => first + step * k).ToHashSet(),
                pieces.Where(piece => piece.Active).Select(piece => piece.Position).ToHashSet());
        }
        Assert.Equal(5, Game.World.FindAll<AICar>().Count);
    }

    [Fact]
    public void Traffic_drives_round_the_square_and_leaves_with_the_scene()
    {
        Hero.Shown = false;
        // Axis picks the coordinate that stays constant along a side: 2 is z for a side that runs
        // along x, 0 is x for one that runs along z.
        var car = Game.World.Find<AICar>()!;
        (RoadType Side, int Axis, float CentreLine)[] lap =
            [(RoadType.XRoad, 2, -2142), (RoadType.ZRoad_back, 0, -2268), (RoadType.XRoad_back, 2, 126), (RoadType.ZRoad, 0, 0)];
        foreach (var (side, axis, centreLine) in lap)
        {
            Game.Until(() => car.curRoadType == side, $"the car did not reach {side}", seconds: 60);
            // Gives the car time to leave the corner and settle near the centre line before it is
            // measured.
            Game.Wait(20);
            Assert.Equal(centreLine, car.Entity.Position[axis], tolerance: 8f);
        }

        Game.Scene("widgets");
        Assert.Empty(VeltraneMgr.Required.RoadAICarList);
    }

    [Fact]
    public void Sounds_without_a_source_are_not_played()
    {
        // Both are disabled before they join the entity and have no sound source. The calls below
        // must pass without throwing.
        var (first, second) = (new GameingAudioMgr { Enabled = false }, new CarAudioMgr { Enabled = false });
        Hero.Entity.With(first, second);
        Hero.curSpeed = HeroController.MaxSpeed;

        first.PlaySlow();
        first.VideoEnd(1);
        first.GearChanging();
        second.PalyAduio(_short: true, null, _loop: false);
        second.AudioStop();
        second.UpdatePitch();

        Assert.Equal(1, Hero.RevLv);
    }
}
