namespace Veltrane.Engine;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, SceneBlueprint blueprint) => (Name, Blueprint) = (name, blueprint);

    public string Name { get; }

    /// <summary>Clear this to hold the change back, and set it again to let it happen.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneBlueprint Blueprint { get; }
}
