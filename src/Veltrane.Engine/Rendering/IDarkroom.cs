namespace Veltrane.Engine.Rendering;

/// <summary>What an <see cref="ImageEffect"/> can do with pictures.</summary>
public interface IDarkroom
{
    /// <summary>Stretches one picture over another, through a material when one is given.</summary>
    void Draw(RenderTarget source, RenderTarget destination, Material? material = null);
}
