using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>A surface with one sample to a pixel, which serves as an ordinary texture.</summary>
internal sealed class GpuSurface : IGpuSurface
{
    private readonly GpuFramebuffer framebuffer;

    public GpuSurface(GL gl, int width, int height)
    {
        Picture = new GpuTexture(gl, width, height);
        framebuffer = new GpuFramebuffer(gl, Picture.Name, width, height);
    }

    public uint Name => framebuffer.Name;

    public GpuTexture Picture { get; }

    public Area Whole => new(0, 0, Picture.Width, Picture.Height);

    public void BindPicture() => Picture.Bind();

    public void Dispose()
    {
        framebuffer.Dispose();
        Picture.Dispose();
    }
}
