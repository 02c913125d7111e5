namespace Veltrane.Engine;

/// <summary>
/// An object of the scene: a name, a place, children and components. A new one is inert, so that a whole tree can be
/// put together first; it comes to life with <see cref="Spawn"/>, or when it is given a living parent.
/// </summary>
public sealed partial class Entity(string name) : SceneItem
{
    private readonly List<Entity> children = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, by which cameras and physics queries pick objects.</summary>
    public int Layer { get; set; }

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    /// <summary>The object's own switch. It is hidden while this, or that of any parent, is off.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Alive, and neither it nor any parent is switched off.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Whether an object without a parent outlives its scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The place among its siblings. Of two widgets the later one is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && Parent.children.Remove(this))
                Parent.children.Insert(Math.Min(value, Parent.children.Count), this);
        }
    }

    /// <summary>How often the object was hidden; delayed actions notice by it that their time is over.</summary>
    internal int TimesHidden { get; private set; }

    internal override Entity Owner => this;

    private bool IsInWorld => Parent?.IsInWorld ?? isSceneRoot;

    /// <summary>Puts the object into the scene, without a parent.</summary>
    public Entity Spawn()
    {
        Attach(null, asSceneRoot: true);
        RefreshActivity();
        return this;
    }

    /// <summary>
    /// Moves the object under another, or to the top of the scene. It keeps its local placement unless told otherwise.
    /// </summary>
    public void SetParent(Entity? parent, bool keepWorldPlacement = false)
    {
        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Attach(parent, asSceneRoot: parent is null && IsInWorld);
        if (keepWorldPlacement)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The first descendant of that name, shown or hidden, or null.</summary>
    public Entity? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether this is the other object or lies under it.</summary>
    public bool IsWithin(Entity other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>
    /// Whether this object is drawn over the other: where their ways up meet, its branch comes later among the siblings.
    /// False when one lies in the other or they share no ancestor.
    /// </summary>
    public bool IsDrawnOver(Entity other)
    {
        for (var mine = this; mine.Parent is { } parent; mine = parent)
        {
            for (var theirs = other; theirs.Parent is { } meeting; theirs = meeting)
            {
                if (meeting == parent)
                    return mine != theirs && mine.SiblingIndex > theirs.SiblingIndex;
            }
        }
        return false;
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    /// <summary>
    /// A living copy of the object and all under it, below <paramref name="parent"/> or at the top of the scene.
    /// </summary>
    public Entity Copy(Entity? parent = null) => EntityCopier.Copy(this).SpawnUnder(parent);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Attach(null, asSceneRoot: false);
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Retire();
        DestroyChildren();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Puts a scene's objects into the world so that each, when it is created, already finds the others.</summary>
    internal static void SpawnTogether(IEnumerable<Entity> entities)
    {
        var changed = new List<Component>();
        foreach (var entity in entities.ToArray())
        {
            entity.Attach(null, asSceneRoot: true);
            entity.CollectActivityChanges(changed);
        }
        changed.ForEach(component => component.Reconcile());
    }

    internal Entity SpawnUnder(Entity? parent)
    {
        Attach(parent, asSceneRoot: parent is null);
        RefreshActivity();
        return this;
    }

    private void Attach(Entity? parent, bool asSceneRoot)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        Parent?.children.Remove(this);
        if (isSceneRoot)
            World.Current.RemoveRoot(this);
        (Parent, isSceneRoot) = (parent, asSceneRoot);
        parent?.children.Add(this);
        if (asSceneRoot)
            World.Current.AddRoot(this);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.ActiveInScene ?? isSceneRoot);

    // The whole tree changes state before any component hears of it, so that no callback sees it half way.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;
        var changed = new List<Component>();
        CollectActivityChanges(changed);
        foreach (var component in changed)
            component.Reconcile();
    }

    private void CollectActivityChanges(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive())
            return;
        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            TimesHidden++;
        changed.AddRange(components);
        foreach (var child in children)
            child.CollectActivityChanges(changed);
    }
}
