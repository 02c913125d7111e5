/*
 * Owns one two-dimensional GL texture, from allocation through upload to deletion. The constructor
 * reserves storage with undefined contents, Write fills a rectangle of it, and WithMipmaps derives
 * the smaller levels from what has been written by then. All three bind the texture to unit 0,
 * replacing what was bound there.
 */
using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>A picture in the GPU's memory, four bytes a pixel.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, bool repeats = false)
    {
        (this.gl, Width, Height, Name) = (gl, width, height, gl.GenTexture());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // GL's default filter expects mipmaps, and with only level 0 present the texture would be
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Name { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Name);
    }

    /// <summary>
    /// The rectangle must lie within the texture, and the first row of the data lands at the lowest
    /// y.
    /// </summary>
    public GpuTexture Write(Pixels pixels, int x = 0, int y = 0)
    {
        Bind();
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Data);
        return this;
    }

    /// <summary>Adds the smaller copies that keep a distant surface from shimmering.</summary>
    public GpuTexture WithMipmaps()
    {
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Name);

    /// <summary>
    /// Changes the texture bound to the active unit, so Bind must come first.
    /// </summary>
    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
