/*
 * Registers a scene for each map, the checkpoint gantry template and the merge material, all as
 * factories the catalog can call. Build turns a map's scenery into the scene's entities: backdrop,
 * fitted road pieces, cameras and the road manager. The pieces start hidden and are also handed to
 * RoadLineMgr as its FreeRoadModel.
 */
using Veltrane.Content.Cockpit;
using Veltrane.Content.Maps;

namespace Veltrane.Content.Race;

/// <summary>The race scene of each map, and the gantry that marks its checkpoints and its finish.</summary>
internal sealed class RaceScenes : IContentPack
{
    /// <summary>
    /// Used for both the mirror camera's viewport and the frame around it, so the two stay aligned.
    /// </summary>
    private static readonly Area MirrorGlass = new(0.38f, 0.865f, 0.62f, 0.975f);

    public void AddTo(AssetCatalog catalog)
    {
        foreach (var map in GameMap.All)
            catalog.AddScene(map.Scene, () => Build(map.Create().Build()));
        catalog.AddTemplate(RoadLineMgr.MarkerTemplate, () => Gantry.Build().With(new ZhongDianMove()));
        catalog.Add(OrvelMergeMesh.SingleMaterial, () => new Material("Lit"));
    }

    private static Entity[] Build(MapScenery scenery)
    {
        // Made into a list at once because it is used twice below: a lazy query would run Fit
        // again and add the components to each piece a second time.
        List<Entity> pieces = [.. scenery.Pieces.Select(Fit)];
        return [scenery.Backdrop, .. pieces, Cameras(), new Entity("Road").With(new RoadLineMgr { FreeRoadModel = pieces })];
    }

    /// <summary>
    /// Water is optional, so a piece without it gets only the road component.
    /// </summary>
    private static Entity Fit(RoadPiece piece)
    {
        piece.Road.Add(new RaodTextureAuto { _danXiang = RoadTextures.OneWay, _shuangXiang = RoadTextures.TwoWay });
        piece.Water?.Add(new WaterAni { speed = RaceMap.WaveSpeed });
        return piece.Root.Hidden();
    }

    // The mirror sees only the near road behind, which keeps it cheap.
    private static Entity Cameras() => new Entity("Camera")
        .With(new Camera { FieldOfView = EyeSpace.FieldOfView, Near = 0.3f, Far = 700 }, new DriverView(), new ShakeCamera())
        .Holding(new Entity(RoadLineMgr.MirrorName).Turned(0, 180, 0).Hidden().With(new Camera
        {
            FieldOfView = 16,
            Near = 0.5f,
            Far = 120,
            Order = 1,
            Mirrored = true,
            Viewport = MirrorGlass,
        }).Holding(MirrorFrame.Around(MirrorGlass)));
}
