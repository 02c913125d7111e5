using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>A picture off the screen that can be drawn to, with depth, and then used as a texture.</summary>
internal sealed class GpuSurface : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public GpuSurface(GL gl, int width, int height)
    {
        (this.gl, Picture, Name, depth) = (gl, new GpuTexture(gl, width, height), gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Name);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture.Name, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    public uint Name { get; }

    public GpuTexture Picture { get; }

    public Area Whole => new(0, 0, Picture.Width, Picture.Height);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Name);
        gl.DeleteRenderbuffer(depth);
        Picture.Dispose();
    }
}
