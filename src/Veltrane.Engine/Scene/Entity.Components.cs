using Veltrane.Engine.Ui;

namespace Veltrane.Engine;

// Adding components and finding them.
public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's rectangle, when it is a widget.</summary>
    public UiRect? Rect { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        Rect = component as UiRect ?? Rect;
        component.Reconcile();
        return component;
    }

    /// <summary>The object's first component of that class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>The object's first component of the type, which must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>
    /// The first such component on the object or under it, or null. Hidden branches are skipped unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!Active && !includeHidden)
            return null;
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if (child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on the object and under it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The nearest such component on the object or above it, or null.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Detach(Component component)
    {
        components.Remove(component);
        Rect = Get<UiRect>();
    }

    private void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        if (!Active && !includeHidden)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found, includeHidden);
    }
}
