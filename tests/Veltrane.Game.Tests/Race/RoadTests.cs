/*
 * Checks the looping road and the career checkpoints on a road kept free of traffic. One test runs
 * 600 frames at very high speed and inspects the road pieces after each, and the other holds the
 * speed at 160 and follows the gantries until the stage is won.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Race;

/// <summary>The road loop and the checkpoints along it.</summary>
public sealed class RoadTests : RacePlay
{
    [Fact]
    public void Two_pieces_always_join_under_the_car_while_the_scenery_changes()
    {
        StartInGarage();
        Race(RaceMode.Speed);
        KeepRoadEmpty();
        Road.SetCarSpeed(2000);
        var seen = new HashSet<string>();
        float before = Player.XingShiLiCheng;
        for (int frame = 0; frame < 600; frame++)
        {
            Game.Frame();
            float[] ends = [.. Road.FreeRoadModel.Where(piece => piece.Active).Select(piece => piece.Position.Z).Order()];
            Assert.Equal(2, ends.Length);
            Assert.Equal(510, ends[1] - ends[0], tolerance: 0.1);
            // The range is one spacing of 510 long. When the rear piece reaches -680 the front one
            // is at -170, ready to become the rear piece in its turn.
            Assert.InRange(ends[0], -680.1f, -169.9f);
            seen.Add(Road.bg!.Name);
        }
        Assert.True(seen.Count > 2);
        Assert.Equal(20, Player.XingShiLiCheng - before, tolerance: 0.01);
        // NetLength runs at 2000 per unit of XingShiLiCheng, so the 20 gained here amount to
        // 40000.
        Assert.Equal(2000 * Player.XingShiLiCheng, Player.NetLength, tolerance: 5);
    }

    [Fact]
    public void Each_checkpoint_adds_time_as_its_gantry_passes_and_the_white_one_wins()
    {
        StartInGarage();
        Race(RaceMode.Career, stage: 3);
        KeepRoadEmpty();
        Game.BeforeFrame += () => Road.SetCarSpeed(160);
        var gantries = Road.zhongDianParent!.Children;
        Assert.Equal([false, false, true],
            gantries.Select(gantry => gantry.Require<MeshView>().Material.Color == Engine.Rgba.White));
        // The limit starts at 27 and the first two gantries add 16 each, giving 43 and 59. The
        // white last one adds nothing.
        foreach (var (passed, limit) in new[] { (1, 27f + 16), (2, 27f + 32), (3, 27f + 32) })
        {
            Assert.False(Career.isSuck);
            Game.Until(() => Career.curAddTimeCount == passed, "no checkpoint came");
            // The count is one-based, hence the minus one. The gantry must be near the car at the
            // moment it is counted.
            Assert.InRange(gantries[passed - 1].Position.Z, -9, 3);
            Assert.Equal(limit, Career.MaxRaceTime);
        }
        Game.Until("W_GameSuck/victoryImage");
    }
}
