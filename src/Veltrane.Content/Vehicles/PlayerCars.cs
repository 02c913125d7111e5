namespace Veltrane.Content.Vehicles;

/// <summary>The cars of the garage, and their templates.</summary>
internal sealed class PlayerCars : IContentPack
{
    public static IReadOnlyList<PlayerCar> All { get; } =
    [
        .. new[] { (1, "pip"), (2, "meridian"), (4, "mule"), (3, "breeze"), (5, "sprite"), (6, "tourer"), (7, "bruiser"),
            (8, "gravel"), (9, "arc"), (10, "regent"), (22, "comet"), (11, "zenith") }
            .Select(car => new PlayerCar(car.Item1, car.Item2, Rgba.Hex(0xE03020))),
    ];

    public static PlayerCar WithId(int id) => All.First(car => car.Id == id);

    public void AddTo(AssetCatalog catalog)
    {
        foreach (var car in All)
            catalog.AddTemplate($"Car/{car.Avtar}", () => new Entity(car.Avtar).Holding(car.BuildBody()));
    }
}
