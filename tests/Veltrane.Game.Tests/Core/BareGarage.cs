using Veltrane.Content;
using Veltrane.Engine;
using Veltrane.Engine.Storage;
using Veltrane.Game.Core;
using Veltrane.Services.Analytics;

namespace Veltrane.Game.Tests.Core;

/// <summary>A world with the real tables, an empty save and a garage without models or panels.</summary>
public abstract class BareGarage : IDisposable
{
    protected BareGarage()
    {
        World = new World(GameContent.CreateCatalog(), seed: 1);
        World.Provide(Store);
        AnalyticsLogger.Current.Recorded += record => Records.Add(record.ToString());
        foreach (var car in table_cars.GetAll())
            World.Catalog.AddTemplate("Car/" + car.avtar, () => new Entity("car"));
        Enter(JyvSceneMgr.GarageScene, new jyvResMgr());
    }

    protected static VeltraneMgrData Player => VeltraneMgrData.Inst;

    protected World World { get; }

    protected SettingsStore Store { get; } = new();

    protected List<string> Records { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frame() => World.Step(1f / VeltraneMgr.FrameRate);

    /// <summary>Loads a scene that holds nothing but the components.</summary>
    protected void Enter(string scene, params Component[] components)
    {
        World.Catalog.AddScene(scene, () => [new Entity(scene).With(components)]);
        World.LoadScene(scene);
        Frame();
    }

    /// <summary>Replaces the text of a table that has not been read yet.</summary>
    protected void GiveTable(string name, string text) => World.Catalog.Add("jsonTable/" + name, () => text);
}
