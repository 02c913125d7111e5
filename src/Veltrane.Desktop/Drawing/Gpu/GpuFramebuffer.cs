/*
 * Joins a caller's texture to a new depth buffer in one framebuffer, and frees only the two
 * objects it made.
 */
using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>What makes a texture something to draw on: a framebuffer, and a depth buffer to match.</summary>
internal sealed class GpuFramebuffer : IDisposable
{
    private const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;
    private readonly GL gl;
    private readonly uint depth;

    /// <summary>
    /// The texture must already have its storage, with the same size and sample count. Zero samples
    /// gives plain, single-sample depth.
    /// </summary>
    public GpuFramebuffer(GL gl, uint texture, int width, int height, uint samples = 0)
    {
        (this.gl, Name, depth) = (gl, gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(Buffer, depth);
        gl.RenderbufferStorageMultisample(Buffer, samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        // The attachments below go to the bound framebuffer, which stays bound when the
        // constructor returns.
        gl.BindFramebuffer(Target, Name);
        gl.FramebufferTexture(Target, FramebufferAttachment.ColorAttachment0, texture, 0);
        gl.FramebufferRenderbuffer(Target, FramebufferAttachment.DepthAttachment, Buffer, depth);
    }

    public uint Name { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Name);
        gl.DeleteRenderbuffer(depth);
    }
}
