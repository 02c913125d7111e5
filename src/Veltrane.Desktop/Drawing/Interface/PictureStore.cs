using System.Text;
using SkiaSharp;

namespace Veltrane.Desktop.Drawing;

/// <summary>The interface's sprites and glyphs on the GPU, each made at the size at which it is shown.</summary>
internal sealed class PictureStore : IDisposable
{
    private const int AtlasSide = 2048;
    private const int LargestInAtlas = 256;
    private const int Largest = 3072;

    /// <summary>The side of the cells in which a sprite is told solid or not, for what it hides of the scene.</summary>
    private const int CoverageCell = 4;

    private readonly SceneRenderer scenes;
    private readonly Atlas atlas;
    private readonly Dictionary<(Texture, int, int), (Area Uv, CoverageMap Coverage)> sprites = [];
    private readonly Dictionary<(Rune, FontStyle, int), (Area Uv, Area Box)> glyphs = [];
    private readonly Dictionary<(string, int), (Area Uv, Area Box)> emoji = [];
    private readonly GpuCache<(Texture Texture, int Width, int Height), GpuTexture> posters;

    public PictureStore(Gpu gpu, SceneRenderer scenes)
    {
        (this.scenes, atlas) = (scenes, new Atlas(gpu.Gl, AtlasSide));
        posters = new(poster =>
            new GpuTexture(gpu.Gl, poster.Width, poster.Height).Write(Make(poster.Texture, poster.Width, poster.Height)));
    }

    /// <summary>Raised before a full atlas is emptied, while what was handed out from it can still be drawn.</summary>
    public event Action? Emptying;

    public GpuTexture AtlasTexture => atlas.Texture;

    public int ObjectCount => posters.Count + 1;

    /// <summary>How many times the atlas has been emptied, to make room.</summary>
    public int Emptied { get; private set; }

    public PagedSprite Sprite(Texture texture, Vector2 size)
    {
        float longest = MathF.Max(size.X, size.Y);
        if (longest > LargestInAtlas)
        {
            // Sizes come in steps, so that a window being resized does not make a poster anew for every pixel.
            size *= MathF.Min(MathF.Ceiling(longest / 32 - 0.01f) * 32, Largest) / longest;
            return new(posters[(texture, Whole(size.X), Whole(size.Y))], Area.Unit, Vector2.One, null);
        }
        var key = (texture, Whole(size.X), Whole(size.Y));
        if (!sprites.TryGetValue(key, out var sprite))
        {
            var pixels = Make(texture, key.Item2, key.Item3);
            sprites[key] = sprite = (Store(pixels), pixels.Survey(CoverageCell));
        }
        return new(atlas.Texture, sprite.Uv, new(key.Item2, key.Item3), sprite.Coverage);
    }

    /// <summary>Where a character lies on the atlas, and where its pixels lie from the pen.</summary>
    public (Area Uv, Area Box) Glyph(Rune character, FontStyle style, int size) =>
        Drawn(glyphs, (character, style, size), static key => Artist.Draw(key.Item1, key.Item2, key.Item3));

    /// <summary>Where an emoji of several characters lies on the atlas, and where its pixels lie from the pen.</summary>
    public (Area Uv, Area Box) Emoji(string sequence, int size) =>
        Drawn(emoji, (sequence, size), static key => Artist.Draw(key.Item1, key.Item2));

    /// <summary>What a text's picture is on the atlas, drawn and stored there the first time that it is asked for.</summary>
    private (Area Uv, Area Box) Drawn<TKey>(
        Dictionary<TKey, (Area Uv, Area Box)> drawn, TKey key, Func<TKey, (Pixels Pixels, Area Box)> draw)
        where TKey : notnull
    {
        if (!drawn.TryGetValue(key, out var found))
        {
            var (pixels, box) = draw(key);
            drawn[key] = found = (Store(pixels), box);
        }
        return found;
    }

    public void Sweep() => posters.Sweep();

    public void Dispose()
    {
        posters.Empty();
        atlas.Dispose();
    }

    private static int Whole(float length) => Math.Max(1, (int)MathF.Round(length));

    private Pixels Make(Texture texture, int width, int height) => texture switch
    {
        SvgTexture vector => Artist.Draw(vector, width, height),
        PortraitTexture portrait => Artist.Resize(scenes.Photograph(portrait, width, height), SKAlphaType.Premul, width, height),
        _ => Artist.Resize(Artist.Draw(texture), SKAlphaType.Unpremul, width, height),
    };

    private Area Store(Pixels pixels)
    {
        if (atlas.Add(pixels) is { } uv)
            return uv;
        Emptying?.Invoke();
        Emptied++;
        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
        emoji.Clear();
        return atlas.Add(pixels)!.Value;
    }
}

/// <summary>Where a sprite lies on a texture of the GPU, and which parts of it are solid, when that is known.</summary>
internal readonly record struct PagedSprite(GpuTexture Page, Area Uv, Vector2 Size, CoverageMap? Coverage)
{
    /// <summary>Whether the part of the sprite between these shares of its width and height is opaque throughout.</summary>
    public bool IsSolid(Area shares) => Coverage?.IsSolid(new Area(shares.Min * Size, shares.Max * Size)) == true;
}
