namespace Veltrane.Engine.Physics;

/// <summary>Asks which solid colliders are somewhere. A mask has one bit for each layer that counts.</summary>
public static class Probe
{
    public const int AllLayers = ~0;

    /// <summary>Fills a list with the colliders that touch a box, and answers it.</summary>
    public static List<Collider> Box(Volume box, int mask, List<Collider> found) =>
        Gather(box, mask, found, static (collider, box) => collider.Bounds.Touches(box));

    /// <summary>
    /// Fills a list with the colliders that touch a sphere, or passed through it in the last step, and answers it.
    /// </summary>
    public static List<Collider> Sphere(Vector3 center, float radius, int mask, List<Collider> found) =>
        Gather((center, radius), mask, found, static (collider, sphere) =>
            MathF.Min(collider.Bounds.DistanceTo(sphere.center), collider.Sweep.DistanceTo(sphere.center)) <= sphere.radius);

    /// <summary>The first collider along a ray, and where it is met. One that the ray starts in is not met.</summary>
    public static (Collider Collider, Vector3 Point)? Ray(Vector3 origin, Vector3 direction, float length, int mask = AllLayers)
    {
        direction = Vector3.Normalize(direction);
        (Collider, Vector3)? nearest = null;
        foreach (var collider in Gather(0, mask, [], static (_, _) => true))
        {
            var (toMin, toMax) = ((collider.Bounds.Min - origin) / direction, (collider.Bounds.Max - origin) / direction);
            var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
            float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
            if (enter >= 0 && enter <= length && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)))
                (nearest, length) = ((collider, origin + direction * enter), enter);
        }
        return nearest;
    }

    private static List<Collider> Gather<TShape>(
        TShape shape, int mask, List<Collider> found, Func<Collider, TShape, bool> touches)
    {
        found.Clear();
        var running = World.Current.Running<Collider>();
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i] is Collider { IsTrigger: false } collider && (mask >> collider.Entity.Layer & 1) != 0
                && touches(collider, shape))
            {
                found.Add(collider);
            }
        }
        return found;
    }
}
