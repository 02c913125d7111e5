namespace Veltrane.Content.Vehicles;

/// <summary>A vehicle of the traffic. It faces +z and stands on y = 0, centred.</summary>
internal sealed class TrafficVehicle(string name, Vector3 size)
{
    public string Name => name;

    /// <summary>Its width, height and length, without the mirrors.</summary>
    public Vector3 Size => size;

    public TrafficParts Build()
    {
        Entity[] lights = [.. Enumerable.Range(0, 4).Select(_ => new Entity("Light").Hidden())];
        var mesh = MeshBuilder.Lazy(mesh => mesh.BevelledBox(new(0, size.Y / 2, 0), size, 0.3f));
        var body = new Entity("Body").With(new MeshView(mesh, new Material("Lit"))).Holding(lights);
        return new TrafficParts(body, lights[0], lights[1], lights[2], lights[3]);
    }
}
