using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>Takes a camera's picture to the screen: it smooths the edges, then runs the camera's image effects.</summary>
internal sealed class Darkroom(Gpu gpu) : IDarkroom, IDisposable
{
    private static readonly Material Copy = new("ImageEffect/Copy");
    private static readonly Material Resolve = new("ImageEffect/Resolve");
    private static readonly Material EdgeFilter = new("ImageEffect/EdgeFilter");

    /// <summary>Stands for the camera's part of the screen.</summary>
    private readonly RenderTarget screen = new(1, 1);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private (RenderTarget Front, RenderTarget Back) sheets = (new(1, 1), new(1, 1));
    private (int Width, int Height, EdgeSmoothing Smoothing) format;
    private IGpuSurface? negative;
    private Area screenPixels;

    /// <summary>The surface, as large as the screen, on which cameras draw what <see cref="Develop"/> takes up.</summary>
    public IGpuSurface Expose(Vector2 screenSize, EdgeSmoothing smoothing)
    {
        var (width, height) = ((int)screenSize.X, (int)screenSize.Y);
        CatchUp(smoothing);
        if (negative is not null && format == (width, height, smoothing))
            return negative;
        format = (width, height, smoothing);
        gpu.Surfaces.Free(sheets.Front);
        gpu.Surfaces.Free(sheets.Back);
        sheets = (new RenderTarget(width, height), new RenderTarget(width, height));
        negative?.Dispose();
        return negative = smoothing == EdgeSmoothing.Multisampled
            ? new GpuFilm(gpu.Gl, width, height)
            : new GpuSurface(gpu.Gl, width, height);
    }

    public void Develop(Camera camera)
    {
        screenPixels = camera.Pixels;
        var (source, spare) = sheets;
        int index = NextEffect(camera, 0);
        Smooth(index < 0 ? screen : source);
        for (; index >= 0; (source, spare) = (spare, source))
        {
            var effect = (ImageEffect)camera.Entity.Components[index];
            index = NextEffect(camera, index + 1);
            effect.Apply(this, source, index < 0 ? screen : spare);
        }
    }

    public void Draw(RenderTarget source, RenderTarget destination, Material? material = null)
    {
        var (surface, pixels) = Find(destination);
        gpu.Use(material ?? Copy, source);
        Cover(surface, pixels);
    }

    public void Dispose()
    {
        negative?.Dispose();
        gpu.Gl.DeleteVertexArray(noVertices);
    }

    private static int NextEffect(Camera camera, int from)
    {
        var components = camera.Entity.Components;
        for (int i = from; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { IsRunning: true })
                return i;
        }
        return -1;
    }

    private void Smooth(RenderTarget destination)
    {
        CatchUp(format.Smoothing);
        var (surface, pixels) = Find(destination);
        var program = gpu.Use(format.Smoothing == EdgeSmoothing.Multisampled ? Resolve : EdgeFilter);
        var (corner, size) = (Vector2.Round(screenPixels.Min), Vector2.Round(screenPixels.Size));
        program.Set("uRegion", new Vector4(corner, size.X, size.Y));
        program.Set("uPixel", 1f / format.Width, 1f / format.Height);
        negative!.BindPicture();
        Cover(surface, pixels);
    }

    /// <summary>
    /// A software renderer queues its passes, and a place far back in that queue holds on to its surfaces until it is used again,
    /// which may be never. The multisampled surface is large, so its passes are only ever given to an empty queue.
    /// </summary>
    private void CatchUp(EdgeSmoothing smoothing)
    {
        if (gpu.IsSoftware && smoothing == EdgeSmoothing.Multisampled)
            gpu.Gl.Finish();
    }

    private (uint Surface, Area Pixels) Find(RenderTarget target) =>
        target == screen ? (Gpu.Screen, screenPixels) : (gpu.Surfaces[target].Name, gpu.Surfaces[target].Whole);

    private void Cover(uint surface, Area pixels)
    {
        gpu.Aim(surface, pixels);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }
}
