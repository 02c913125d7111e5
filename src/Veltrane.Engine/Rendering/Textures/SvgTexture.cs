namespace Veltrane.Engine.Rendering;

/// <summary>A vector picture. The interface draws it sharp at any size; on a mesh it has its own size in pixels.</summary>
public sealed class SvgTexture(int width, int height, string svg) : Texture(width, height)
{
    public string Svg => svg;
}
