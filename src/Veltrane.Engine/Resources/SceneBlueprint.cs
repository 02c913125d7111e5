namespace Veltrane.Engine;

/// <summary>A recipe for the objects of a scene.</summary>
public sealed class SceneBlueprint(Func<IEnumerable<Entity>> build)
{
    internal IEnumerable<Entity> Build() => build().Select(Bindings.Check);
}
