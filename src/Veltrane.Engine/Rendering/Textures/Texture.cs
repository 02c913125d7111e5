namespace Veltrane.Engine.Rendering;

/// <summary>A picture. It only says how it is made; the renderer makes it when it is first drawn.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its edge carries on.</summary>
    public bool Repeats { get; init; }
}
