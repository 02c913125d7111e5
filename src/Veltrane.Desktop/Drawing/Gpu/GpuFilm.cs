/*
 * Pairs a multisample colour texture, which it owns, with a GpuFramebuffer that draws into it.
 */
using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>A surface with four samples to a pixel, whose average gives smooth edges.</summary>
internal sealed class GpuFilm : IGpuSurface
{
    private const uint Samples = 4;
    private const TextureTarget Kind = TextureTarget.Texture2DMultisample;
    private readonly GL gl;
    private readonly uint color;
    private readonly GpuFramebuffer framebuffer;

    public GpuFilm(GL gl, int width, int height)
    {
        (this.gl, color) = (gl, gl.GenTexture());
        // The texture must be bound first, as the next call gives storage to whichever one is
        // bound.
        BindPicture();
        gl.TexImage2DMultisample(Kind, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
        // Colour and depth need the same sample count, or the framebuffer is incomplete.
        framebuffer = new GpuFramebuffer(gl, color, width, height, Samples);
    }

    public uint Name => framebuffer.Name;

    public void BindPicture()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Kind, color);
    }

    public void Dispose()
    {
        // GpuFramebuffer leaves the texture alone, so it is deleted here.
        framebuffer.Dispose();
        gl.DeleteTexture(color);
    }
}
