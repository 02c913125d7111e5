namespace Veltrane.Game.Core;

/// <summary>Loads packaged pictures and templates by name. A missing resource is null unless the method says otherwise.</summary>
public sealed class jyvResMgr : GameInst<jyvResMgr>
{
    private const string PictureFolder = "pic/psd/";
    private const string AtlasFolder = "SpritePack/";

    /// <summary>The thumbnails of the cars, each named by its car's id.</summary>
    public SpriteAtlas? CarItems => field ??= LoadAtlas("CarItems");

    public Sprite? LoadSprite(string name) => LoadSpriteResource(PictureFolder + name);

    public Texture? LoadTexture(string name) => Assets.Load<Texture>(PictureFolder + name);

    /// <summary>The sprite at a whole path.</summary>
    public Sprite? LoadSpriteResource(string path) => Assets.Load<Sprite>(path);

    public SpriteAtlas? LoadAtlas(string name) => Assets.Load<SpriteAtlas>(AtlasFolder + name);

    /// <summary>A new instance of the template at a path.</summary>
    public Entity? LoadSync(string path)
    {
        Log.Info("LoadSync" + path);
        return Assets.Load<Template>(path)?.Spawn();
    }

    /// <summary>The template, not yet an instance, whose path is the format filled with the name.</summary>
    public Template? LoadSync(string name, string format) => Assets.Load<Template>(format.Format(name));

    /// <summary>The same, for callers that cannot go on without the template.</summary>
    public Template RequireTemplate(string name, string format) => Assets.Require<Template>(format.Format(name));
}
