using Veltrane.Content.Vehicles;

namespace Veltrane.Content;

/// <summary>Everything that is packaged with the game.</summary>
public static class GameContent
{
    /// <summary>The scene that a game begins with.</summary>
    public const string FirstScene = "boot";

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        var packs = typeof(GameContent).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack, nonPublic: true)!).AddTo(catalog);
        return catalog;
    }

    /// <summary>Makes the traffic's meshes now, on any thread, so that no race stutters when a vehicle first appears.</summary>
    public static void PrepareTraffic()
    {
        foreach (var vehicle in TrafficVehicles.All)
            _ = (vehicle.Model.MeshAt(Detail.Near).Bounds, vehicle.Model.MeshAt(Detail.Far).Bounds, vehicle.Model.Headlamp);
    }
}
