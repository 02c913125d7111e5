namespace Veltrane.Engine;

// The objects of the world: finding them, running their steps and destroying them.
public sealed partial class World
{
    private readonly List<Entity> roots = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneItem> doomed = [];
    private readonly StepList[] steps = [.. Enum.GetValues<ComponentStep>().Select(step => new StepList(step))];
    private readonly Dictionary<Type, List<Component>> running = [];

    /// <summary>The objects that have no parent.</summary>
    public IReadOnlyList<Entity> Roots => roots;

    /// <summary>The first component of the type on an active object, or null. Allocates nothing.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in roots)
        {
            if (root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of the type, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. roots.SelectMany(root => root.AllInChildren<T>(includeHidden))];

    /// <summary>The running components of a type, oldest first. The list is kept up to date, so asking is free.</summary>
    public IReadOnlyList<Component> Running<T>() where T : Component
    {
        if (!running.TryGetValue(typeof(T), out var list))
            running[typeof(T)] = list = [.. FindAll<T>().Where(component => component.IsRunning)];
        return list;
    }

    internal void AddRoot(Entity entity) => roots.Add(entity);

    internal void RemoveRoot(Entity entity) => roots.Remove(entity);

    internal void DestroyAtEndOfFrame(SceneItem item) => doomed.Enqueue(item);

    internal void Enlist(Component component)
    {
        foreach (var (type, list) in running)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }
        if (component.HasStarted)
            Schedule(component);
        else
            unstarted.Enqueue(component);
    }

    internal void Dismiss(Component component)
    {
        foreach (var (type, list) in running)
        {
            if (type.IsInstanceOfType(component))
                list.Remove(component);
        }
    }

    private void Run(ComponentStep step)
    {
        StartNewComponents();
        steps[(int)step].Run();
    }

    private void Schedule(Component component)
    {
        foreach (var list in steps)
            list.Add(component);
    }

    private void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.IsRunning && component.StartOnce())
                Schedule(component);
        }
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    private void DestroyRoots(bool spareKept)
    {
        foreach (var root in roots.ToArray())
        {
            if (!(spareKept && root.KeptAcrossScenes))
                root.DestroyNow();
        }
    }
}
