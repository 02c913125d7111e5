using Veltrane.Content.Vehicles;

namespace Veltrane.Content.Cockpit;

/// <summary>What each car looks like from inside, as the template that a race puts on the player's rig.</summary>
internal sealed class Cockpits : IContentPack
{
    public void AddTo(AssetCatalog catalog)
    {
        foreach (var car in PlayerCars.All)
        {
            var (interior, speedStep, bonnet) = car.Cockpit;
            var cabin = new Lazy<Cabin>(() => new Cabin(car.Paint, bonnet, interior, speedStep));
            catalog.AddTemplate($"Car/{car.Avtar}_game", () => cabin.Value.Build());
        }
    }
}
