namespace Veltrane.Content.Maps;

/// <summary>The meshes that a length of scenery is made of, each drawn in its own way.</summary>
internal enum Layer
{
    Solid,
    Detail,
    Distant,
    Verge,
    Facades,
    Glare,
}
