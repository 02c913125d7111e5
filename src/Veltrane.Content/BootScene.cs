using Veltrane.Content.Ads;
using Veltrane.Content.Panels;
using Veltrane.Content.Race;
using Veltrane.Services.Cloud;

namespace Veltrane.Content;

/// <summary>The first scene: everything that lives as long as the game. The central manager goes on to the garage.</summary>
internal sealed class BootScene : IContentPack
{
    public void AddTo(AssetCatalog catalog) => catalog.AddScene(GameContent.FirstScene, () =>
    [
        Kept(new Entity("Managers").With(
            new GM_Order(), new ThreadHelper(), new jyvResMgr(), new CloudClient(), new ADSMgr(), new VeltraneMgr())),
        Kept(HouseAdPresenter.Build()),
        Kept(GameCentreScreens.Build()),
        Kept(PlayerRig.Build()),
    ]);

    private static Entity Kept(Entity entity)
    {
        entity.KeptAcrossScenes = true;
        return entity;
    }
}
