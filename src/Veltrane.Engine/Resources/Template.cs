namespace Veltrane.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    public string Name => name;

    /// <summary>A new, inert instance, for a larger tree that is still being put together.</summary>
    public Entity Build() => Bindings.Check(build().Named(name));

    /// <summary>A new, living instance, under <paramref name="parent"/> or at the top of the scene.</summary>
    public Entity Spawn(Entity? parent = null) => Build().SpawnUnder(parent);
}
