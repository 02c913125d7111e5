using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>Passes a camera's picture through its image effects on the way to the screen.</summary>
internal sealed class Darkroom(Gpu gpu) : IDarkroom, IDisposable
{
    private static readonly Material Copy = new("ImageEffect/Copy");

    /// <summary>Stands for the camera's part of the screen.</summary>
    private readonly RenderTarget screen = new(1, 1);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private (RenderTarget Front, RenderTarget Back)? sheets;
    private Area screenPixels;

    public static bool HasEffects(Camera camera) => NextEffect(camera, 0) >= 0;

    /// <summary>A surface for a camera's picture, which <see cref="Develop"/> takes up.</summary>
    public GpuSurface Expose()
    {
        var (width, height) = ((int)World.Current.ScreenSize.X, (int)World.Current.ScreenSize.Y);
        if ((sheets?.Front.Width, sheets?.Front.Height) != (width, height))
            sheets = (new RenderTarget(width, height), new RenderTarget(width, height));
        return gpu.Surfaces[sheets!.Value.Front];
    }

    public void Develop(Camera camera)
    {
        screenPixels = camera.Pixels;
        var (source, spare) = sheets!.Value;
        for (int index = NextEffect(camera, 0); index >= 0; (source, spare) = (spare, source))
        {
            var effect = (ImageEffect)camera.Entity.Components[index];
            index = NextEffect(camera, index + 1);
            effect.Apply(this, source, index < 0 ? screen : spare);
        }
    }

    public void Draw(RenderTarget source, RenderTarget destination, Material? material = null)
    {
        var surface = destination == screen ? null : gpu.Surfaces[destination];
        gpu.Use(material ?? Copy, source);
        gpu.Aim(surface?.Name ?? Gpu.Screen, surface?.Whole ?? screenPixels);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }

    public void Dispose() => gpu.Gl.DeleteVertexArray(noVertices);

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
}
