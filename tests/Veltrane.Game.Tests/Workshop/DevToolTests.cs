/*
 * Operates the debug panels and movers of the dev_tools scene. The constructor goes through the
 * garage before opening the scene, so every test finds the game started. Clicks address widgets by
 * their path and index, so the order of widgets in a panel matters here.
 */
using System.Numerics;
using Veltrane.Engine;
using Veltrane.Engine.Audio;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Ui;
using Veltrane.Game.Race;

namespace Veltrane.Game.Tests.Workshop;

public sealed class DevToolTests : Play
{
    public DevToolTests()
    {
        StartInGarage();
        Game.Scene("dev_tools");
    }

    [Fact]
    public void The_debug_controls_answer_clicks_and_go_with_their_component()
    {
        Game.Click("DataBaseTestGui/#2");
        Game.Click("Test_kitGui/#1");
        Game.Click("DovikTestGui/#3");
        Game.Click("DovikTestGui/#6");
        Game.Wait(0.2f);

        Assert.Matches(@"^\d$", Game.Text("DataBaseTestGui/#0/text"));
        Assert.Contains(Game.Text("Test_kitGui/#0/text"), Veltrane.Game.Core.table_cars.GetAll().Select(car => car.name));
        Assert.True(Jukebox.IsPlaying("Resources/Audio/Track 01"));
        Assert.Equal(2.5f, Game.Widget("DovikTestGui/#6").Require<Slider>().Value, 0.1f);

        Game.World.Find<Test_kit>()!.Enabled = false;
        // The panel disappears on a frame after its component is disabled, so one must run before
        // the check.
        Game.Frame();
        AssertHidden("Test_kitGui");
    }

    [Fact]
    public void The_movers_arrive()
    {
        var pixel = new Vector2(900, 600);
        Game.ClickAt(pixel);
        Game.Wait(8);

        var car = Game.World.Find<CircleMove>()!;
        Assert.InRange(Vector3.Distance(car.Entity.Position, car.target.Position), 0, 0.5f);
        // The cube moves in the world while the click was in pixels, so its position is projected
        // to the screen before the two are compared.
        Assert.InRange(Vector2.Distance(Camera.Main!.ToScreen(Game.Widget("Cube").Position).XY(), pixel), 0, 0.5f);
    }

    [Fact]
    public void Gears_change_without_a_sound_source()
    {
        var bench = Game.World.Find<DovikTest>()!;
        bench.RevMgr();
        // Long enough for the bench to climb two gears; the button below must then put it back to
        // 0.
        Game.Wait(21);
        Assert.Equal(2, bench.RevLv);

        Game.Click("DovikTestGui/#2");
        Game.Wait(0.2f);
        Assert.Equal(0, bench.RevLv);
    }
}
