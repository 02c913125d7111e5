namespace Veltrane.Engine;

/// <summary>Loads the running world's resources by path. Text resources load as <see cref="string"/>.</summary>
public static class Assets
{
    /// <summary>The resource, or null when there is none of that kind at the path.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Catalog.Load<T>(path);

    /// <summary>The resource, which must be there.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new MissingAssetException(typeof(T).Name, path);

    /// <summary>Every resource of a kind under a folder.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. World.Current.Catalog.Paths<T>(folder + "/").Select(Require<T>)];
}
