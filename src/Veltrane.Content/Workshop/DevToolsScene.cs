/*
 * Lays out one scene for trying the developers' components. Build makes the cube, cone, car and
 * floor first, because components take some of them by reference: LineMove is given the cube and
 * CircleMove the cone. The list it returns then holds the camera, the bench, two carriers of loose
 * components, the car and the notes on the screen.
 */
using Veltrane.Content.Panels;
using Veltrane.Content.Vehicles;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Workshop;

/// <summary>The scene "dev_tools": every developer's component on one bench.</summary>
internal sealed class DevToolsScene : IContentPack
{
    public void AddTo(AssetCatalog catalog) => catalog.AddScene("dev_tools", Build);

    private static Entity[] Build()
    {
        var cube = Prop("Cube", mesh => mesh.Paint(Theme.Cyan).BevelledBox(Vector3.Zero, new Vector3(1.2f), 0.12f)).At(0, 7, 6);
        var cone = Prop("Target", mesh => mesh.Paint(Theme.Amber).Cone(Vector3.Zero, new(0, 2.6f, 0), 0.5f, 0.05f)).At(12, 0, 18);
        // The last of the player cars is used, so that list must not be empty. It starts 30 to the
        // left of the cone and 16 beyond it.
        var car = PlayerCars.All[^1].BuildBody().At(-18, 0, 34).With(new CircleMove { target = cone });
        // The board runs 30 cells each way, so cells of 4 reach 120 from the middle, the same
        // figure as FogEnd.
        var floor = Prop("Floor", mesh => Chequerboard.Draw(mesh, Theme.Steel, cell: 4, contrast: 0.2f));
        return
        [
            new Entity("Camera").At(0, 7, -10).With(
                new Camera { Background = Theme.Slate, Shift = new Vector2(0, -0.45f) },
                new Atmosphere { Horizon = Theme.Slate, FogStart = 30, FogEnd = 120 },
                new MotionBlurTest { shader = "ImageEffect/MotionBlurTest", distance = 0.004f },
                new ScreenBlack { curShader = "ImageEffect/ScreenBlack", blendOpacity = 0.15f }),
            new Entity("Bench").With(new CheckMat(), new LineMove { cube = cube }).Holding(floor, cube, cone),
            new Entity("Tools").With(new DataBaseTest(), new Test_kit(), new DovikTest(), new fpsShow()),
            new Entity("Quiet").With(new jsontest(), new comTest(), new scr()),
            car,
            Group(
                Label().Saying("Click to move the cube").Pinned(Spot.Top, y: Theme.Margin),
                Note().Wide(320).Pinned(Spot.TopRight, y: Theme.Margin).As(out Text rawInput),
                Note().Wide(320).Pinned(Spot.TopRight, y: 56).With(new DrageTest { test = rawInput })).With(new UiCanvas()),
        ];
    }

    private static Entity Prop(string name, Action<MeshBuilder> draw) =>
        new Entity(name).With(new MeshView(MeshBuilder.Lazy(draw), new Material("Lit")));
}
