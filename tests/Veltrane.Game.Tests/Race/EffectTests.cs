/*
 * Tries single effects on bare entities, without a race: a camera shake, a chase camera, an object
 * that hides itself and the merging of meshes. Each test spawns its entities, lets time pass
 * through Frames and then reads the outcome, so the frame counts decide whether a check falls
 * before or after the expected change.
 */
using System.Numerics;
using Veltrane.Content.Shapes;
using Veltrane.Engine;
using Veltrane.Engine.Rendering;
using Veltrane.Game.Race;
using Veltrane.Game.Tests.Core;

namespace Veltrane.Game.Tests.Race;

public sealed class EffectTests : BareGarage
{
    [Fact]
    public void A_shake_jogs_the_viewport_then_restores_it_and_can_be_repeated()
    {
        var (camera, shaker) = (new Camera(), new ShakeCamera());
        Enter("stage", camera, shaker);
        for (int round = 0; round < 2; round++)
        {
            shaker.shake();
            Frames(2);
            Assert.NotEqual(Vector2.Zero, camera.Viewport.Min);
            Assert.InRange(camera.Viewport.Min.X, -0.005f, 0.01f);
            Assert.Equal(Vector2.One, camera.Viewport.Max);
            // Eight frames after the shake began, the viewport must be exactly whole again, or the
            // second round would start from a shifted one.
            Frames(6);
            Assert.Equal(Area.Unit, camera.Viewport);
        }
    }

    /// <summary>
    /// The car stands at x 20 and is turned 90 degrees to face along x. With the heading kept, the
    /// camera stays 10 back along z, at (20, -10); otherwise it goes 10 behind the car, to (10, 0).
    /// </summary>
    [Theory]
    [InlineData(true, 20, -10)]
    [InlineData(false, 10, 0)]
    public void The_chase_camera_settles_behind_its_target_and_looks_at_it(bool keepsHeading, float x, float z)
    {
        var car = new Entity("car").At(20, 0, 0).Turned(0, 90, 0).Spawn();
        var camera = new Entity("camera").With(new CameraSmoothFollow { target = car, isLockCamera = keepsHeading }).Spawn();
        Frames(300);
        Assert.InRange(Vector3.Distance(new Vector3(x, 5, z), camera.Position), 0, 0.01f);
        Assert.InRange(Maths.AngleBetween(car.Position - camera.Position, camera.Forward), 0, 0.1f);
    }

    [Fact]
    public void A_self_hiding_object_hides_after_each_showing()
    {
        var tip = new Entity("tip").With(new SetTimeFalse { delayTime = 1 }).Spawn();
        for (int round = 0; round < 2; round++)
        {
            tip.Active = true;
            // The delay of one second ends between frame 25 and frame 35, counted anew from each
            // showing.
            Frames(25);
            Assert.True(tip.Active);
            Frames(10);
            Assert.False(tip.Active);
        }
    }

    [Fact]
    public void Merging_leaves_one_mesh_for_each_material_where_its_parts_stood()
    {
        // Both materials are made from the same argument, yet must stay apart: parts are grouped
        // by the material object.
        var (stone, wood) = (new Material("Lit"), new Material("Lit"));
        var cube = new MeshBuilder().Box(Vector3.Zero, new Vector3(2)).Build();
        var merger = new Entity("scenery").At(10, 0, 0).With(new OrvelMergeMesh(), new MeshView(cube, stone)).Holding(
            new Entity("fence").With(new MeshView(cube, wood)),
            new Entity("rock").At(4, 0, 0).With(new MeshView(cube, stone))).Spawn();
        Frames(2);

        var views = merger.AllInChildren<MeshView>();
        Assert.Equal([stone, wood], views.Select(view => view.Material));
        // The stone cubes are 2 wide and centred on x 10 and 14, so together they reach from 9 to
        // 15. These are world positions held in the mesh itself, which is why its entity must
        // stand at zero.
        Assert.Equal(Volume.Between(new Vector3(9, -1, -1), new Vector3(15, 1, 1)), views[0].Mesh.Bounds);
        Assert.Equal(Vector3.Zero, views[0].Entity.Position);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }
}
