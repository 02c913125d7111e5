namespace Veltrane.Engine.Rendering;

/// <summary>A picture for the interface.</summary>
/// <param name="Texture">The picture; its size is the sprite's natural size.</param>
/// <param name="Border">When above 0 the sprite is sliced: a rim this wide keeps its size and only the middle stretches.</param>
public sealed record Sprite(Texture Texture, float Border = 0)
{
    /// <summary>Whether the middle of a sliced sprite is empty and need not be drawn.</summary>
    public bool IsHollow { get; init; }

    public Vector2 Size => new(Texture.Width, Texture.Height);
}
