namespace Veltrane.Content.Garage;

/// <summary>The garage: a round showroom high above a city at dusk, and the camera that orbits the car on show.</summary>
internal sealed class GarageScene : IContentPack
{
    // Each bay is a mesh of its own, so that those behind the camera are not drawn.
    private static readonly Mesh[] Bays = [.. Enumerable.Range(0, Hall.Bays).Select(Bay)];

    private static readonly Mesh Floor = MeshBuilder.Lazy(mesh => mesh.Lathe([new(Hall.Radius + 1, 0), new(0, 0)], sides: 12));

    public void AddTo(AssetCatalog catalog) => catalog.AddScene(JyvSceneMgr.GarageScene, () =>
    [
        new Entity("Garage").With(new SceneBack(), Lighting()),
        new Entity("Camera").With(
            new Camera { FieldOfView = Stage.Lens, Far = 60, Near = 0.3f, Background = Hall.Darkness, IsCloseUp = true },
            Orbit()),
        Showroom(),
    ]);

    private static Atmosphere Lighting() => new()
    {
        Studio = true,
        ToSun = new Vector3(-0.35f, 0.85f, -0.4f),
        Sunlight = new Rgba(0.72f, 0.68f, 0.62f),
        SkyLight = new Rgba(0.5f, 0.55f, 0.68f),
        GroundLight = new Rgba(0.26f, 0.28f, 0.38f),
        Zenith = new Rgba(0.3f, 0.4f, 0.66f),
        Horizon = new Rgba(0.95f, 0.76f, 0.68f),
    };

    // The limits keep the camera above the floor, under the ceiling and clear of the car.
    private static Drag Orbit() => new()
    {
        targetOffset = new Vector3(0, -0.5f, 0),
        averageDistance = 7.2f,
        minDistance = Stage.NearestOrbit,
        maxDistance = 9.5f,
        xDeg = 32,
        yDeg = 12,
        yMinLimit = 5,
        yMaxLimit = 26,
    };

    private static Entity Showroom()
    {
        var painted = new Material("Lit") { Order = 1 };
        var polished = new Material("ShowroomFloor") { Blending = Blending.Translucent, Order = -1 };
        return new Entity("Showroom").With(new Stage()).Holding(
        [
            .. Bays.Select((bay, i) => new Entity("Bay").Turned(0, i * Hall.BayDegrees, 0).With(new MeshView(bay, painted))),
            new Entity("Mirrored car").With(new CarReflection()),
            new Entity("Floor").With(new MeshView(Floor, polished)),
        ]);
    }

    /// <summary>A slice of the room with the city behind it, and under them their reflection.</summary>
    private static Mesh Bay(int number) => MeshBuilder.Lazy(mesh =>
    {
        Hall.Wall(mesh);
        Hall.Ceiling(mesh);
        Skyline.Draw(mesh, number, withWindows: true);

        mesh.Tint = (point, color) => Rgba.Lerp(color, Hall.Darkness, -point.Y / Hall.Height);
        using var upsideDown = mesh.Scaled(1, -1, 1);
        Hall.Wall(mesh);
        Skyline.Draw(mesh, number, withWindows: false);
    });
}
