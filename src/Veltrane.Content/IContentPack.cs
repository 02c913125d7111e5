namespace Veltrane.Content;

/// <summary>Adds scenes, templates, sprites or sounds to the game's resources. Every such class is found by itself.</summary>
internal interface IContentPack
{
    /// <summary>Only names what there is; the making waits until a resource is asked for.</summary>
    void AddTo(AssetCatalog catalog);
}
