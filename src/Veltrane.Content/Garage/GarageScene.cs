namespace Veltrane.Content.Garage;

/// <summary>The garage: the camera that orbits the car on show.</summary>
internal sealed class GarageScene : IContentPack
{
    public void AddTo(AssetCatalog catalog) => catalog.AddScene(JyvSceneMgr.GarageScene, () =>
    [
        new Entity("Garage").With(new SceneBack(), new Atmosphere()),
        new Entity("Camera").With(
            new Camera { FieldOfView = 36, Background = Rgba.Hex(0x0B1530) },
            new Drag { targetOffset = new Vector3(0, -0.6f, 0), averageDistance = 7, xDeg = 35, yDeg = 14, yMinLimit = 6 }),
    ]);
}
