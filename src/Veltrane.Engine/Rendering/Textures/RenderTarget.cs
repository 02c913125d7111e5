namespace Veltrane.Engine.Rendering;

/// <summary>A picture that can be drawn to. The renderer frees it some time after its last use.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
