namespace Veltrane.Content.Cockpit;

/// <summary>
/// The cockpit is only ever seen from the driver's eye, so it is laid out in the pixels of a 1280 by 720 view: x from the
/// middle, y up from the bottom edge.
/// </summary>
internal static class EyeSpace
{
    public const float EyeHeight = 1.45f, FieldOfView = 55;
    public const float HalfWidth = 640, HalfHeight = 360;

    /// <summary>Half the height of that view, one unit ahead.</summary>
    public static readonly float Spread = float.TanPi(FieldOfView / 360);

    /// <summary>How many pixels of a screen one of the layout's covers.</summary>
    public static float ZoomOn(Vector2 screenSize) => MathF.Min(screenSize.X / HalfWidth, screenSize.Y / HalfHeight) / 2;

    /// <summary>The size of a pixel at a distance ahead.</summary>
    public static float PixelAt(float depth) => depth * Spread / HalfHeight;

    /// <summary>The point, counted from the eye, that is seen at a pixel.</summary>
    public static Vector3 Point(float x, float y, float depth) => new(new Vector2(x, y - HalfHeight) * PixelAt(depth), depth);

    /// <summary>Places the shapes that follow at a pixel, and measures them in pixels.</summary>
    public static MeshBuilder.Scope AtPixel(this MeshBuilder mesh, float x, float y, float depth) =>
        mesh.Push(Leaning(x, y, depth));

    /// <summary>Places an object at a pixel, and measures what it holds in pixels.</summary>
    public static Entity AtPixel(this Entity entity, float x, float y, float depth)
    {
        entity.LocalScale = new Vector3(PixelAt(depth));
        return entity.At(Point(x, y, depth));
    }

    // Depth runs along the line of sight, so that a bezel far from the middle is still seen square on.
    private static Matrix4x4 Leaning(float x, float y, float depth)
    {
        var point = Point(x, y, depth);
        var lean = Matrix4x4.Identity with { M31 = point.X / depth, M32 = point.Y / depth };
        return lean * Matrix4x4.CreateScale(PixelAt(depth)) * Matrix4x4.CreateTranslation(point);
    }
}
