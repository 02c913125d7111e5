namespace Veltrane.Engine;

/// <summary>
/// Everything packaged with the game, by kind and path; paths ignore case. A resource is made when it is first asked for
/// and then kept. Once filled, the catalog may be read from any thread.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<Type, SortedList<string, Lazy<object>>> kinds = [];

    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!kinds.TryGetValue(typeof(T), out var entries))
            kinds[typeof(T)] = entries = new(StringComparer.OrdinalIgnoreCase);
        entries[path] = new Lazy<object>(make);
    }

    /// <summary>Adds an object template. Its instances are named after the path's last step.</summary>
    public void AddTemplate(string path, Func<Entity> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(string name, Func<IEnumerable<Entity>> build) => Add(name, () => new SceneBlueprint(build));

    public T? Load<T>(string path) where T : class => (T?)kinds.GetValueOrDefault(typeof(T))?.GetValueOrDefault(path)?.Value;

    /// <summary>The paths of all resources of a kind that begin with <paramref name="prefix"/>, in order.</summary>
    public IEnumerable<string> Paths<T>(string prefix = "") where T : class =>
        kinds.GetValueOrDefault(typeof(T))?.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) ?? [];
}
