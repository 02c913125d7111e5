namespace Veltrane.Engine.Rendering;

/// <summary>A set of sprites by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites)
{
    public Sprite? Get(string name) => sprites.GetValueOrDefault(name);
}
