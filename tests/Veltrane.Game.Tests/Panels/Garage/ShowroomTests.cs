/*
 * Checks where the garage camera and the car end up after drags and panel changes, reading their
 * positions only after a wait that gives the movement time to finish.
 */
using System.Numerics;
using Veltrane.Engine.Rendering;
using Veltrane.Game.Panels;

namespace Veltrane.Game.Tests.Panels;

public sealed class ShowroomTests : Play
{
    [Theory]
    [InlineData(300)]
    [InlineData(-300)]
    public void No_drag_takes_the_camera_through_the_floor_or_the_ceiling(float upward)
    {
        StartInGarage();
        var start = new Vector2(640, 360);
        // Three drags of 300 pixels add up, so a limit that held for one drag alone would be found
        // out.
        for (int i = 0; i < 3; i++)
            Game.Drag(start, start + new Vector2(0, upward));
        Game.Wait(1);

        Assert.InRange(Camera.Main!.Entity.Position.Y, 0.4f, 4.2f);
        Assert.Equal(Vector3.Zero, Player.curCar!.Position);
    }

    [Fact]
    public void The_upgrade_view_shows_the_whole_car_beside_the_page_and_going_home_puts_it_back()
    {
        StartInGarage();
        Game.Click("W_DownUI/UpgradeButton");
        Game.Wait(2);
        // The corners span 2 by 4.6 units in the car's own space; the left 480 pixels belong to
        // the page.
        foreach (var corner in (Vector3[])[new(1, 0, 2.3f), new(-1, 0, 2.3f), new(1, 0, -2.3f), new(-1, 0, -2.3f)])
            Assert.InRange(Camera.Main!.ToScreen(Player.curCar!.ToWorld(corner)).X, 480, 1280);

        UIMgr.GetPanel<W_DownUI>()!.MakeCamPos();
        Game.Wait(2);
        Assert.Equal(Vector3.Zero, Player.curCar!.Position);
    }
}
