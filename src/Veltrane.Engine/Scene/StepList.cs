/*
 * Calls one step on the running components whose class overrides it, in the order they were added,
 * and drops those that have stopped running until they are added again.
 */
using System.Reflection;

namespace Veltrane.Engine;

/// <summary>The components that override one step. Components may come and go while it runs.</summary>
internal sealed class StepList(ComponentStep step)
{
    private readonly List<Component> members = [];
    private readonly HashSet<Component> listed = [];
    private readonly Dictionary<Type, bool> takesPart = [];

    public void Add(Component component)
    {
        if (TakesPart(component.GetType()) && listed.Add(component))
            members.Add(component);
    }

    public void Run()
    {
        // Components added during the loop land past count and wait for the next run. With A, B, C
        // listed, B stopped and D added meanwhile, kept ends at 2 and RemoveRange(2, 1) leaves A,
        // C, D.
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
            {
                members[kept++] = component;
                component.Take(step);
            }
            else
            {
                listed.Remove(component);
            }
        }
        members.RemoveRange(kept, count - kept);
    }

    private bool TakesPart(Type type)
    {
        if (!takesPart.TryGetValue(type, out bool overrides))
        {
            const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
            var method = type.GetMethod(Component.MethodOf(step), Protected, Type.EmptyTypes)!;
            // An override inherited from a class in between counts as well.
            takesPart[type] = overrides = method.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
