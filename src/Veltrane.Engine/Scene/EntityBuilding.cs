namespace Veltrane.Engine;

/// <summary>Lets a template read as a tree: <c>new Entity("lamp").At(0, 4, 0).With(view).Holding(bulb)</c>.</summary>
public static class EntityBuilding
{
    public static Entity With(this Entity entity, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            entity.Add(component);
        return entity;
    }

    public static Entity Holding(this Entity entity, params IEnumerable<Entity> children)
    {
        foreach (var child in children)
            child.SetParent(entity);
        return entity;
    }

    public static Entity At(this Entity entity, float x, float y, float z) => entity.At(new Vector3(x, y, z));

    public static Entity At(this Entity entity, Vector3 localPosition)
    {
        entity.LocalPosition = localPosition;
        return entity;
    }

    public static Entity Turned(this Entity entity, float pitch, float yaw, float roll)
    {
        entity.LocalAngles = new Vector3(pitch, yaw, roll);
        return entity;
    }

    public static Entity OnLayer(this Entity entity, int layer)
    {
        entity.Layer = layer;
        return entity;
    }

    public static Entity Named(this Entity entity, string name)
    {
        entity.Name = name;
        return entity;
    }

    public static Entity Hidden(this Entity entity)
    {
        entity.Active = false;
        return entity;
    }

    /// <summary>Binds the object to a field: <c>.As(out panel.StartImage)</c>.</summary>
    public static Entity As(this Entity entity, out Entity field) => field = entity;

    /// <summary>
    /// Binds the first component of the field's type, on the object or under it: <c>.As(out panel.t_score)</c>.
    /// </summary>
    public static Entity As<T>(this Entity entity, out T field) where T : Component
    {
        field = entity.GetInChildren<T>(includeHidden: true)
            ?? throw new InvalidOperationException($"{entity} holds no {typeof(T).Name} to bind.");
        return entity;
    }

    /// <summary>Adjusts the first component of a type, on the object or under it.</summary>
    public static Entity Tuned<T>(this Entity entity, Action<T> adjust) where T : Component
    {
        entity.As(out T component);
        adjust(component);
        return entity;
    }
}
