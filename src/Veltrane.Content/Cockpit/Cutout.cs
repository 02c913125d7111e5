namespace Veltrane.Content.Cockpit;

/// <summary>
/// Shows a model that is always seen from one point as a photograph of it, taken in the light of the map. That costs a
/// fraction of drawing it each frame, and has smooth edges. The object's space is in the pixels of <see cref="EyeSpace"/>.
/// </summary>
/// <param name="model">Builds the model, in front of an eye at the origin.</param>
/// <param name="origin">The pixel of the driver's view at which this object's origin is seen.</param>
/// <param name="extent">The part of this object's space that the model may fill.</param>
internal sealed class Cutout(Func<Entity> model, Vector2 origin, Area extent) : Component
{
    /// <summary>Cutouts are drawn over all else that is translucent.</summary>
    public const int FirstOrder = 100;

    /// <summary>Beyond this many screen pixels to one of the layout's, the photograph is enlarged instead.</summary>
    private const float SharpestZoom = 2;

    /// <summary>How long a window that is being resized must rest before a new photograph is taken.</summary>
    private const float SettleSeconds = 0.2f;

    private Vector2 screenSize;
    private Camera? camera;

    /// <summary>The height up to which the model is solid. That part is drawn first, so that the road under it is not.</summary>
    public float? SolidUpTo { get; init; }

    /// <summary>Its place among the cutouts, from far to near.</summary>
    public int Order { get; init; }

    protected override void OnAfterFrame()
    {
        // Another camera means another scene, with a light of its own.
        bool isNewScene = camera != Camera.Main;
        if (!isNewScene && screenSize == World.Current.ScreenSize)
            return;
        (camera, screenSize) = (Camera.Main, World.Current.ScreenSize);
        this.StopRoutines();
        if (isNewScene)
            Photograph();
        else
            this.After(SettleSeconds, Photograph);
    }

    private void Photograph()
    {
        float zoom = MathF.Min(EyeSpace.ZoomOn(screenSize), SharpestZoom);
        // A little more than the window's width, which a shake of the camera may reveal.
        float reach = 1.04f * screenSize.X / 2 / EyeSpace.ZoomOn(screenSize);
        var seen = extent.Intersect(new Area(-reach, extent.Min.Y, reach, extent.Max.Y));
        var pixels = new Area(Vector2.Round(seen.Min * zoom), Vector2.Round(seen.Max * zoom));
        var frame = new Area(pixels.Min / zoom, pixels.Max / zoom);
        var picture = new PortraitTexture((int)pixels.Size.X, (int)pixels.Size.Y, () => new Entity("Stage").With(new Camera
        {
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(EyeSpace.PixelAt(1) * frame.Size.Y / 2)),
            NarrowestAspect = 0,
            Shift = EyeSpace.Point(origin.X + frame.Center.X, origin.Y + frame.Center.Y, 1).XY(),
        }).Holding(model()));

        Entity.DestroyChildren();
        float edge = SolidUpTo ?? frame.Min.Y;
        var blended = new Material("Cutout") { Texture = picture, Blending = Blending.Translucent, Order = FirstOrder + Order };
        AddSheet(frame, edge, frame.Max.Y, blended);
        if (SolidUpTo is not null)
            AddSheet(frame, frame.Min.Y, edge, new("Cutout") { Texture = picture, Order = -FirstOrder });
    }

    private void AddSheet(Area frame, float bottom, float top, Material material)
    {
        var (left, right) = (frame.Min.X, frame.Max.X);
        var uv = new Area(0, (frame.Max.Y - top) / frame.Size.Y, 1, (frame.Max.Y - bottom) / frame.Size.Y);
        var sheet = new MeshBuilder()
            .Quad(new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0), uv);
        new Entity("Sheet").With(new MeshView(sheet.Build(), material)).SetParent(Entity);
    }
}
