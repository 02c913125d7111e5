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
}
