using System.Collections.Concurrent;
using System.Reflection;

namespace Veltrane.Engine;

/// <summary>
/// A component's public fields of object or component type are bound by its template. Those that may stay empty are
/// declared nullable; any other that is left empty is an error when the template loads.
/// </summary>
public static class Bindings
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RequiredFields = [];

    /// <summary>Empties a component's bound fields, so that it keeps no widget alive.</summary>
    public static void Release(Component component)
    {
        foreach (var field in RequiredOf(component))
            field.SetValue(component, null);
    }

    internal static Entity Check(Entity root)
    {
        foreach (var component in root.AllInChildren<Component>(includeHidden: true))
        {
            if (Array.Find(RequiredOf(component), field => field.GetValue(component) is null) is { } unbound)
                throw new InvalidOperationException($"{root.Name} leaves {component.GetType().Name}.{unbound.Name} unbound.");
        }
        return root;
    }

    private static FieldInfo[] RequiredOf(Component component) => RequiredFields.GetOrAdd(component.GetType(), static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field =>
            field.FieldType.IsAssignableTo(typeof(SceneItem))
            && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull),
    ]);
}
