namespace Veltrane.Engine.Rendering;

/// <summary>How a surface meets what is already drawn. All but the first are drawn afterwards, far to near.</summary>
public enum Blending
{
    Opaque,
    Translucent,
    Additive,
}
