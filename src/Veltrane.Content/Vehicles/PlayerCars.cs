/*
 * Holds the one list of cars that the player can own and registers what the catalog needs from it.
 * Each entry ties a name to a design and a cockpit style, and its PlayerCar keeps one
 * VehicleModel, so the templates and thumbnails share meshes. AddTo gives the catalog factories,
 * which build entities and portraits only when they are called. Thumbnails start from the table's
 * rows and find their car through Named, while templates start from the list.
 */
using Veltrane.Content.Cockpit;
using Veltrane.Content.Race;

namespace Veltrane.Content.Vehicles;

/// <summary>
/// The cars of the garage, each by the name of its row of the cars table, with its body and its cockpit: the one list from
/// which their templates, cockpits and thumbnails are made.
/// </summary>
internal sealed class PlayerCars : IContentPack
{
    /// <summary>
    /// These colours must stay above All: static initialisers run in the order of the text, and All
    /// reads them for its stripes and scoop. Below it, they would still hold default values at that
    /// moment.
    /// </summary>
    private static readonly Rgba White = Coat.White.Color, Black = Coat.Black.Color;
    private static readonly Rgba Red = Rgba.Hex(0xE8341C), Navy = Rgba.Hex(0x14306E);

    /// <summary>
    /// Each name must equal a row's avtar exactly, including case. Named takes the first match, so
    /// a second entry with the same name would never be found by it.
    /// </summary>
    public static IReadOnlyList<PlayerCar> All { get; } =
    [
        new("pip", EverydayCars.Pip(), new(Interior.Plain, 40, new(2.6f, Wings: 0.04f, Dome: 0.018f) { HalfWidth = 0.88f })),
        new("meridian", EverydayCars.Meridian(), new(Interior.Plain, 40, new(2.9f, Wings: 0.02f, Dome: 0.02f))),
        new("mule", EverydayCars.Mule(), new(Interior.Rugged, 40, new(2.8f, Wings: 0.02f, Dome: 0.035f) { HalfWidth = 1.05f })),
        new("breeze", EverydayCars.Breeze(), new(Interior.Classic, 50, new(2.8f, Wings: 0.065f, Dome: 0.015f))),
        new("sprite", EverydayCars.Sprite(), new(Interior.Sport, 50, new(2.7f, Wings: 0.035f, Dome: 0.02f)
        {
            Stripes = [(Black, 0.38f, 0.53f)],
        })),
        new("tourer", EverydayCars.Tourer(), new(Interior.Luxury, 50, new(3, Wings: 0.025f, Dome: 0.022f))),
        new("bruiser", SportsCars.Bruiser(), new(Interior.Classic, 50, new(3.1f, Wings: 0.03f, Dome: 0.01f)
        {
            HalfWidth = 1,
            Stripes = [(White, 0.05f, 0.29f)],
            ScoopColor = Black,
        })),
        new("gravel", SportsCars.Gravel(), new(Interior.Racing, 60, new(2.7f, Wings: 0.03f, Dome: 0)
        {
            Stripes = [(Navy, 0, 0.18f), (Red, 0.21f, 0.32f)],
            HasLouvres = true,
        })),
        new("arc", SportsCars.Arc(), new(Interior.Sport, 60, new(2.9f, Wings: 0.06f, Dome: 0.012f))),
        new("regent", SportsCars.Regent(), new(Interior.Luxury, 60, new(3.1f, Wings: 0.04f, Dome: 0.02f) { HasMascot = true })),
        new("comet", SportsCars.Comet(), new(Interior.Racing, 70, new(2.8f, Wings: 0.085f, Dome: 0) { HasLouvres = true })),
        new("zenith", SportsCars.Zenith(), new(Interior.Racing, 70, new(2.8f, Wings: 0.1f, Dome: -0.015f)
        {
            HalfWidth = 1,
            Stripes = [(Black, 0, 0.3f)],
            HasLouvres = true,
        })),
    ];

    /// <summary>The car of that name.</summary>
    public static PlayerCar Named(string avtar) => All.FirstOrDefault(car => car.Avtar == avtar)
        ?? throw new ArgumentException($"There is no car '{avtar}'.", nameof(avtar));

    /// <summary>
    /// A row whose avtar is not in the list makes the whole atlas fail with Named's exception, when
    /// the atlas is made and not here. A repeated row id fails there too, in ToDictionary.
    /// </summary>
    public void AddTo(AssetCatalog catalog)
    {
        // The thumbnails go by the cars' ids, which the table holds.
        catalog.Add("SpritePack/CarItems", () => new SpriteAtlas(
            table_cars.GetAll().ToDictionary(row => $"{row.id}", row => Named(row.avtar).Portrait())));
        foreach (var car in All)
            catalog.AddTemplate($"Car/{car.Avtar}", () =>
                new Entity(car.Avtar).Holding(car.BuildBody()).With(RivalCar.Networking()));
    }
}
