using Veltrane.Content.Vehicles;

namespace Veltrane.Content.Cockpit;

/// <summary>What each car looks like from inside, as the template that a race puts on the player's rig.</summary>
internal sealed class Cockpits : IContentPack
{
    private static readonly Rgba White = Coat.White.Color, Black = Coat.Black.Color;
    private static readonly Rgba Red = Rgba.Hex(0xE8341C), Navy = Rgba.Hex(0x14306E);

    private static readonly Dictionary<string, (Interior Interior, int SpeedStep, Bonnet Bonnet)> Styles = new()
    {
        ["pip"] = (Interior.Plain, 40, new(2.6f, Wings: 0.04f, Dome: 0.018f) { HalfWidth = 0.88f }),
        ["meridian"] = (Interior.Plain, 40, new(2.9f, Wings: 0.02f, Dome: 0.02f)),
        ["mule"] = (Interior.Rugged, 40, new(2.8f, Wings: 0.02f, Dome: 0.035f) { HalfWidth = 1.05f }),
        ["breeze"] = (Interior.Classic, 50, new(2.8f, Wings: 0.065f, Dome: 0.015f)),
        ["sprite"] = (Interior.Sport, 50, new(2.7f, Wings: 0.035f, Dome: 0.02f) { Stripes = [(Black, 0.38f, 0.53f)] }),
        ["tourer"] = (Interior.Luxury, 50, new(3, Wings: 0.025f, Dome: 0.022f)),
        ["bruiser"] = (Interior.Classic, 50, new(3.1f, Wings: 0.03f, Dome: 0.01f)
        {
            HalfWidth = 1,
            Stripes = [(White, 0.05f, 0.29f)],
            ScoopColor = Black,
        }),
        ["gravel"] = (Interior.Racing, 60, new(2.7f, Wings: 0.03f, Dome: 0)
        {
            Stripes = [(Navy, 0, 0.18f), (Red, 0.21f, 0.32f)],
            HasLouvres = true,
        }),
        ["arc"] = (Interior.Sport, 60, new(2.9f, Wings: 0.06f, Dome: 0.012f)),
        ["regent"] = (Interior.Luxury, 60, new(3.1f, Wings: 0.04f, Dome: 0.02f) { HasMascot = true }),
        ["comet"] = (Interior.Racing, 70, new(2.8f, Wings: 0.085f, Dome: 0) { HasLouvres = true }),
        ["zenith"] = (Interior.Racing, 70, new(2.8f, Wings: 0.1f, Dome: -0.015f)
        {
            HalfWidth = 1,
            Stripes = [(Black, 0, 0.3f)],
            HasLouvres = true,
        }),
    };

    public void AddTo(AssetCatalog catalog)
    {
        foreach (var car in PlayerCars.All)
        {
            var (interior, speedStep, bonnet) = Styles[car.Avtar];
            var cabin = new Lazy<Cabin>(() => new Cabin(car.Paint, bonnet, interior, speedStep));
            catalog.AddTemplate($"Car/{car.Avtar}_game", () => cabin.Value.Build());
        }
    }
}
