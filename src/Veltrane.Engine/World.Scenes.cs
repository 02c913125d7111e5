namespace Veltrane.Engine;

// Which scene is loaded, and the change to the next.
public sealed partial class World
{
    private SceneLoad? pendingScene;

    /// <summary>Raised when a scene's objects have been created, before they start.</summary>
    public event Action<string>? SceneLoaded;

    public string SceneName { get; private set; } = "";

    /// <summary>Replaces the scene when this frame ends. Of two requests in one frame the later holds.</summary>
    public SceneLoad LoadScene(string name)
    {
        var blueprint = Assets.Load<SceneBlueprint>(name) ?? throw new MissingAssetException("scene", name);
        return pendingScene = new SceneLoad(name, blueprint);
    }

    private void LoadPendingScene()
    {
        if (pendingScene is not { MayActivate: true } load)
            return;
        pendingScene = null;
        DestroyRoots(spareKept: true);
        SceneName = load.Name;
        Log.Guard(() => Entity.SpawnTogether(load.Blueprint.Build()));
        load.IsDone = true;
        Log.Guard(() => SceneLoaded?.Invoke(load.Name));
    }
}
