using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>Draws a world: each camera in turn, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    /// <summary>Posters are large, and a window that is being resized leaves many behind.</summary>
    private const int FramesBetweenPosterSweeps = 30;

    private readonly Gpu gpu;
    private readonly SceneRenderer scenes;
    private readonly Darkroom darkroom;
    private readonly UiPainter painter;
    private readonly List<Camera> cameras = [];
    private Camera? lastCamera;
    private long frames;

    internal Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        scenes = new SceneRenderer(gpu);
        darkroom = new Darkroom(gpu);
        painter = new UiPainter(gpu, scenes);
    }

    public EdgeSmoothing Smoothing { get; set; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware => gpu.IsSoftware;

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>How many meshes, textures, surfaces and shaders the GPU holds.</summary>
    public int GpuObjects => gpu.ObjectCount + painter.ObjectCount;

    public void Draw(World world)
    {
        gpu.DrawCalls = 0;
        FindCameras(world);
        // Another camera means another scene. What the last one showed goes before this one's is made, not beside it.
        if (cameras is [var main, ..] && main != lastCamera)
        {
            lastCamera = main;
            gpu.Empty();
        }
        if (cameras is [] || cameras[0].Viewport != Area.Unit)
        {
            gpu.Aim(Gpu.Screen, new Area(Vector2.Zero, world.ScreenSize));
            gpu.Clear(Rgba.Black);
        }
        // The interface is gathered first, so that the scene is not drawn where an opaque part of it will lie.
        int emptied = painter.Pictures.Emptied;
        world.Ui.Paint(painter);
        var (cover, veil) = (painter.Cover, painter.Veil);
        foreach (var camera in cameras)
            Draw(world, camera, cover, veil);
        // A full atlas drew a part of it before the scene, which has covered that part since: it is all gathered again.
        if (painter.Pictures.Emptied != emptied)
        {
            painter.Forget();
            world.Ui.Paint(painter);
        }
        painter.Flush();
        if (++frames % FramesBetweenSweeps == 0)
            gpu.Sweep();
        if (frames % FramesBetweenPosterSweeps == 0)
            painter.Sweep();
    }

    /// <summary>The picture that was drawn last, before it is shown.</summary>
    public Pixels ReadPicture(Vector2 size) => gpu.Read(Gpu.Screen, (int)size.X, (int)size.Y);

    public void Dispose()
    {
        painter.Dispose();
        darkroom.Dispose();
        gpu.Dispose();
    }

    private void FindCameras(World world)
    {
        cameras.Clear();
        var running = world.Running<Camera>();
        for (int i = 0; i < running.Count; i++)
            cameras.Add((Camera)running[i]);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>
    /// Draws what a camera sees, but for what the interface will hide: the cover and the veil, in pixels of the screen.
    /// </summary>
    private void Draw(World world, Camera camera, Area cover, Area veil)
    {
        var air = world.Running<Atmosphere>() is [.., Atmosphere newest] ? newest : null;
        var negative = darkroom.Expose(world.ScreenSize, Smoothing);
        // An image effect may move pixels, and bring what lies under the cover to light.
        if (darkroom.HasEffects(camera))
            (cover, veil) = (default, default);
        scenes.Draw(camera, air, world.Running<MeshView>(), negative.Name, camera.Pixels, Darkroom.Unseen(cover));
        darkroom.Develop(camera, cover, veil);
    }
}
