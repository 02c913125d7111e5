/*
 * Duplicates an entity with its components and descendants in two passes. CopyTree first builds
 * the new tree and records each original and its counterpart in twins; Rewire then goes through
 * the fields of the copied components and swaps references by that map. The order matters, as a
 * field may point to an item that is copied later.
 */
using System.Collections;
using System.Reflection;

namespace Veltrane.Engine;

/// <summary>
/// Copies a tree of objects. Fields that point into the tree point into the copy; lists and arrays are copied;
/// listeners of events are not carried over; everything else is shared.
/// </summary>
internal sealed class EntityCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<SceneItem, SceneItem> twins = [];

    public static Entity Copy(Entity source)
    {
        var copier = new EntityCopier();
        var copy = copier.CopyTree(source);
        foreach (var twin in copier.twins.Values.OfType<Component>())
            copier.Rewire(twin);
        return copy;
    }

    private Entity CopyTree(Entity source)
    {
        var copy = new Entity(source.Name)
        {
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        twins[source] = copy;
        foreach (var component in source.Components)
            twins[component] = copy.Add(component.Twin());
        return copy.Holding(source.Children.Select(CopyTree));
    }

    private void Rewire(Component twin)
    {
        // DeclaredOnly lists one class at a time, so the walk up to Component also reaches the
        // private fields of base classes.
        for (var type = twin.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            // A field-like event keeps its delegate in a field of the same name, which is how
            // listeners are found and cleared. References inside a struct field are not remapped.
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
                field.SetValue(twin, type.GetEvent(field.Name, Declared) is null ? Mapped(field.GetValue(twin)) : null);
        }
    }

    private object? Mapped(object? value)
    {
        if (value is SceneItem item)
            return twins.GetValueOrDefault(item, item);
        IList? list = value switch
        {
            Array array => (Array)array.Clone(),
            IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
                (IList?)Activator.CreateInstance(type, value),
            _ => null,
        };
        // Elements go through Mapped again, so a list within a list is copied too.
        for (int i = 0; i < list?.Count; i++)
            list[i] = Mapped(list[i]);
        return list ?? value;
    }
}
