using Veltrane.Content.Vehicles;

namespace Veltrane.Content.Race;

/// <summary>The traffic cars as the race uses them: a vehicle with its collider, its lights and its sensor.</summary>
internal sealed class TrafficTemplates : IContentPack
{
    /// <summary>How far beyond its nose a car notices another.</summary>
    private const float Sight = 12;

    public void AddTo(AssetCatalog catalog)
    {
        foreach (var vehicle in TrafficVehicles.All)
            catalog.AddTemplate("AI/" + vehicle.Name, () => Build(vehicle.Size, vehicle.Build()));
    }

    private static Entity Build(Vector3 size, TrafficParts parts)
    {
        var driver = new CarLineAI
        {
            CarLight_left = parts.LeftBlinker,
            CarLight_right = parts.RightBlinker,
            CarLight_front = parts.Headlights,
            CarLight_back = parts.BrakeLights,
        };
        var middle = new Vector3(0, size.Y / 2, 0);
        float reach = size.Z / 2 + Sight;
        var sensor = new Entity("sensor").With(
            new Collider { IsTrigger = true, Size = size with { X = 1.6f, Z = reach }, Center = middle with { Z = reach / 2 } },
            new CarLineAISensor());
        return new Entity("car").OnLayer((int)GameLayer.AI_Monster)
            .With(driver, new Collider { Size = size, Center = middle })
            .Holding(new Entity("view").With(new TrafficGlide()).Holding(parts.Body), sensor);
    }
}
