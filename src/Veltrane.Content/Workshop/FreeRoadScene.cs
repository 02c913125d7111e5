/*
 * Builds a square circuit from four corner tiles and two hidden straights, all handed to one
 * RoadGenerator. Corner, Tile and Gate place meshes and triggers in a tile's own space, about
 * FreeRoadShapes.Middle. The hero is made before the camera, which takes its position and follows
 * it. Traffic cars start hidden and enter the manager's shared list only when the Stagehand is
 * created; its destruction empties that list again.
 */
using Veltrane.Content.Panels;
using Veltrane.Content.Vehicles;
using Veltrane.Engine.Audio;

namespace Veltrane.Content.Workshop;

/// <summary>The scene "free_road": the prototype's car on its square road, with traffic and a chase camera.</summary>
internal sealed class FreeRoadScene : IContentPack
{
    private const int TrafficCount = 8;
    private const float FullSteer = 0.35f;
    private const float Piece = FreeRoadShapes.PieceLength;
    /// <summary>
    /// The x of the two far corners. With 4 pieces per side it would be -(4 + 1) * 252 = -1260.
    /// </summary>
    private const float FarSide = -(RoadGenerator.PiecesPerSide + 1) * Piece;
    private static readonly Rgba Sky = Rgba.Hex(0xA9D6F5);

    public void AddTo(AssetCatalog catalog) => catalog.AddScene("free_road", Build);

    private static Entity[] Build()
    {
        var hero = Hero();
        // The headings 90, 180, 270 and 0 lead clockwise round the square, seen from above. A
        // tile's middle lies 126 behind its origin, so XToZ at z = 252 covers z from 0 to 252, and
        // the hero at z = -12 starts just past its exit.
        var road = new RoadGenerator
        {
            XToZ = Corner(RoadType.XToZ, headingIn: 90).At(0, 0, Piece),
            ZToX_d = Corner(RoadType.ZToX_d, headingIn: 180).At(0, 0, FarSide + Piece),
            XToZ_d = Corner(RoadType.XToZ_d, headingIn: 270, runOut: Piece / 2).At(FarSide, 0, FarSide + Piece),
            ZToX = Corner(RoadType.ZToX, headingIn: 0).At(FarSide, 0, Piece),
            XRoad = Tile(RoadType.XRoad, Lit(FreeRoadShapes.Straight).Turned(0, 90, 0)).Hidden(),
            ZRoad = Tile(RoadType.ZRoad, Lit(FreeRoadShapes.Straight)).Hidden(),
        };
        Entity[] traffic = [.. TrafficVehicles.All.Take(TrafficCount).Select(TrafficCar)];
        var pool = VeltraneMgr.Required.RoadAICarList;
        return
        [
            new Entity("Road").With(road, new Stagehand(Begin, pool.Clear))
                .Holding(road.XToZ, road.ZToX_d, road.XToZ_d, road.ZToX, road.XRoad, road.ZRoad),
            Lit(FreeRoadShapes.Meadow).At(FarSide / 2, -0.3f, FarSide / 2 + Piece / 2),
            new Entity("Camera").At(hero.Position + new Vector3(0, 3, 7)).Turned(0, 180, 0).With(
                new Camera { Background = Sky, Near = 1, Far = 520, Shift = new Vector2(0, 0.35f) },
                new Atmosphere { Horizon = Sky },
                new CameraSmoothFollow { target = hero, isLockCamera = false, distance = 7, height = 3, heightDamping = 15 }),
            hero,
            .. traffic,
        ];

        void Begin()
        {
            pool.AddRange(traffic);
            UIMgr.OpenPanel<UIPanel_Gameing>();
        }
    }

    private static Entity Hero()
    {
        var body = PlayerCars.All[^1].BuildBody();
        // The controller and the entity must share this one RigidBody, which is why car.rigid is
        // added below instead of a second body.
        var car = new HeroController { rigid = new RigidBody { Mass = 500, Resistance = 4 }, carBody = body };
        var sound = new GameingAudioMgr
        {
            audioNormal = Jukebox.FindClip("engine_idle"),
            audioThrottle = Jukebox.FindClip("engine_throttle"),
            audioBrake = Jukebox.FindClip("tyre_squeal"),
            audioSlow = Jukebox.FindClip("engine_slow"),
        };
        return new Entity("Hero").At(-6, 0, -12).Turned(0, 180, 0).Holding(body)
            .With(car, car.rigid, sound, new Collider { Size = new(1.9f, 1.4f, 4.2f), Center = new(0, 0.7f, 0) })
            .With(new Follower(() => car.steerInput = FullSteer * World.Current.Input.Tilt));
    }

    // A traffic car's origin rises in its first turn; its body stays on the road.
    private static Entity TrafficCar(TrafficVehicle vehicle)
    {
        var body = vehicle.Build().Body;
        return new Entity(vehicle.Name).Hidden().Holding(body)
            .With(new AICar(), new Collider { Size = vehicle.Size })
            .With(new Follower(() => body.Position = body.Position with { Y = 0 }));
    }

    /// <summary>A bend to the right between two gates. <paramref name="runOut"/> moves the second one down the road.</summary>
    private static Entity Corner(RoadType type, float headingIn, float runOut = 0)
    {
        // The look is turned, not the tile, so the gates can be placed along the tile's unturned
        // axes.
        var tile = Tile(type, Lit(FreeRoadShapes.Bend).Turned(0, headingIn, 0));
        return tile.Holding(
            Gate(headingIn, -Piece / 2).With(new RoadTrigger_MonsterCreator()),
            Gate(headingIn + 90, Piece / 2 + runOut).With(new RoadTrigger_ToXEnd()));
    }

    private static Entity Gate(float heading, float fromMiddle)
    {
        // Forward is read after the turn and before the gate has a parent, so it is a direction in
        // the tile's space. For a heading of 90 and -126 from the middle, the gate stands at
        // (-126, 0, -126), on the entry edge; its partner, heading 180 at +126, stands at (0, 0,
        // -252), on the exit edge.
        var gate = new Entity("Gate").Turned(0, heading, 0).With(new Collider { IsTrigger = true, Size = new(Piece / 2, 8, 1) });
        return gate.At(FreeRoadShapes.Middle + gate.Forward * fromMiddle);
    }

    private static Entity Tile(RoadType type, Entity look) =>
        new Entity(type.ToString()).With(new RoadInfo { type = type }).Holding(look.At(FreeRoadShapes.Middle));

    private static Entity Lit(Mesh mesh) => new Entity("Look").With(new MeshView(mesh, new Material("Lit")));
}
