/*
 * Wraps a design as a road vehicle: an enlarged VehicleModel plus glow meshes for its signals.
 * Build can be called for any number of vehicles, since each call makes new entities over the same
 * meshes. The lights come back hidden in TrafficParts, for the caller to show.
 */
namespace Veltrane.Content.Vehicles;

/// <summary>A vehicle of the traffic. It faces +z and stands on y = 0, centred.</summary>
internal sealed class TrafficVehicle
{
    /// <summary>The lanes are wider than real ones, so the traffic is larger than life.</summary>
    private const float Scale = 1.2f;

    /// <summary>
    /// The distance at which the Near mesh gives way to the Far one.
    /// </summary>
    private const float NearRange = 42;

    private readonly Mesh blinker;
    private readonly Mesh headlights;
    private readonly Mesh brakeLights;

    public TrafficVehicle(string name, Design design)
    {
        (Name, Model) = (name, new VehicleModel(design with { Wheel = design.Wheel with { Rolls = true } }, Scale));
        // One mesh holds the right side's front and rear blinkers, set at 0.43 of the full width
        // from the centre, or x 0.86 on a vehicle 2 wide.
        blinker = MeshBuilder.Lazy(mesh =>
        {
            foreach (var lamp in (Vector3[])[Model.Headlamp, Model.TailLamp])
                Haze.AddGlow(mesh, lamp with { X = Size.X * 0.43f }, Haze.Amber, 0.6f, GlowKind.Blinking);
        });
        // The lamp is passed as a function, so its position is worked out only when the mesh is
        // made.
        headlights = GlowingPair(() => Model.Headlamp, Haze.White, 0.85f);
        brakeLights = GlowingPair(() => Model.TailLamp, Haze.Red, 0.65f);
    }

    public string Name { get; }

    public VehicleModel Model { get; }

    /// <summary>Its width, height and length, without the mirrors.</summary>
    public Vector3 Size => Model.Extent.HalfSize * 2;

    public TrafficParts Build()
    {
        var parts = new TrafficParts(
            Model.Build((Detail.Near, NearRange), (Detail.Far, float.PositiveInfinity)),
            Light("LeftBlinker", blinker), Light("RightBlinker", blinker),
            Light("Headlights", headlights), Light("BrakeLights", brakeLights));
        // Negative x scale mirrors the shared right-hand blinker to the left.
        parts.LeftBlinker.LocalScale = new Vector3(-1, 1, 1);
        parts.Body.Holding(parts.LeftBlinker, parts.RightBlinker, parts.Headlights, parts.BrakeLights);
        return parts;
    }

    private static Mesh GlowingPair(Func<Vector3> rightLamp, Rgba color, float radius) =>
        MeshBuilder.Lazy(mesh => mesh.Mirrored(() => Haze.AddGlow(mesh, rightLamp(), color, radius, GlowKind.Steady)));

    private static Entity Light(string name, Mesh glow) => new Entity(name).With(new MeshView(glow, Haze.Signal)).Hidden();
}
