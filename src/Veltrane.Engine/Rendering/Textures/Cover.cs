namespace Veltrane.Engine.Rendering;

/// <summary>How much of what lies behind a part of a picture it hides.</summary>
public enum Cover : byte
{
    /// <summary>Nothing: every pixel is see-through.</summary>
    Clear,

    /// <summary>Some of it: the part has to be blended.</summary>
    Partial,

    /// <summary>All of it: the part can be drawn as an opaque surface, before what it hides.</summary>
    Solid,
}
