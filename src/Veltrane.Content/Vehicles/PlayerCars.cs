using Veltrane.Content.Race;

namespace Veltrane.Content.Vehicles;

/// <summary>The cars of the garage, with their templates and thumbnails.</summary>
internal sealed class PlayerCars : IContentPack
{
    public static IReadOnlyList<PlayerCar> All { get; } =
    [
        new(1, "pip", EverydayCars.Pip()),
        new(2, "meridian", EverydayCars.Meridian()),
        new(4, "mule", EverydayCars.Mule()),
        new(3, "breeze", EverydayCars.Breeze()),
        new(5, "sprite", EverydayCars.Sprite()),
        new(6, "tourer", EverydayCars.Tourer()),
        new(7, "bruiser", SportsCars.Bruiser()),
        new(8, "gravel", SportsCars.Gravel()),
        new(9, "arc", SportsCars.Arc()),
        new(10, "regent", SportsCars.Regent()),
        new(22, "comet", SportsCars.Comet()),
        new(11, "zenith", SportsCars.Zenith()),
    ];

    public static PlayerCar WithId(int id) => All.First(car => car.Id == id);

    public void AddTo(AssetCatalog catalog)
    {
        var portraits = All.ToDictionary(car => $"{car.Id}", car => car.Portrait());
        catalog.Add("SpritePack/CarItems", () => new SpriteAtlas(portraits));
        foreach (var (id, portrait) in portraits)
            catalog.Add($"pic/psd/Car{id}", () => portrait);
        foreach (var car in All)
            catalog.AddTemplate($"Car/{car.Avtar}", () =>
                new Entity(car.Avtar).Holding(car.BuildBody()).With(RivalCar.Networking()));
    }
}
