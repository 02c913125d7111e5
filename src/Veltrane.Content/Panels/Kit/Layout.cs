namespace Veltrane.Content.Panels;

/// <summary>The template of a panel or of a list's row: a tree of widgets, bound to the fields of its component.</summary>
internal abstract class Layout<T> : IContentPack where T : Component, new()
{
    /// <summary>Where the template is loaded from; a panel's is "UI/" and its name.</summary>
    protected virtual string Path => $"UI/{typeof(T).Name}";

    public void AddTo(AssetCatalog catalog) => catalog.AddTemplate(Path, () =>
    {
        var component = new T();
        return Build(component).With(component);
    });

    protected abstract Entity Build(T p);
}
