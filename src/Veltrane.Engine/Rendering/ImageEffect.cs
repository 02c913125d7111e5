namespace Veltrane.Engine.Rendering;

/// <summary>Reworks the picture of the camera on the same object, after it is drawn.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Draws <paramref name="source"/> to <paramref name="destination"/>, changed as the effect sees fit.</summary>
    public abstract void Apply(IDarkroom darkroom, RenderTarget source, RenderTarget destination);
}
