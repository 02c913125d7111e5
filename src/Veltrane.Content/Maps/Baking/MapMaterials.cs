namespace Veltrane.Content.Maps;

/// <summary>The materials of one map. All know the sky's picture, into which far things melt.</summary>
internal sealed class MapMaterials(Texture panorama, Rgba asphalt, Waters? waters)
{
    // Near things are drawn first and the sky last, so that few pixels are painted twice. The road, which the car stands on,
    // comes before the scenery, whose low parts beside and under it it hides.
    private const int RoadOrder = 5;
    private const int SceneryOrder = 10;
    private const int GroundOrder = 20;
    private const int SkyOrder = 30;

    public Material Sky => Placed(new Material("Sky") { Order = SkyOrder, TwoSided = true });

    public Material? Sea()
    {
        if (waters is null)
            return null;
        var material = Placed(new Material("Sea") { Order = GroundOrder + 1, Texture = SurfaceTextures.Waves });
        material.Set("uShallow", waters.Shallow.ToVector());
        material.Set("uDeep", waters.Deep.ToVector());
        material.Set("uFlow", waters.IsFrozen ? Vector4.Zero : new Vector4(-1, 1, 0, 0));
        return material;
    }

    public Material Road(Texture light) =>
        Placed(new Material("Road") { Order = RoadOrder, Color = asphalt, Texture = RoadTextures.OneWay }, light);

    public Material For(Layer layer, Texture light) => layer switch
    {
        Layer.Verge => Placed(new Material("Verge") { Order = GroundOrder }, light),
        Layer.Facades => Placed(new Material("Facade") { Order = SceneryOrder + 1, Texture = SurfaceTextures.Windows }),
        Layer.Glare => Placed(new Material("Glare") { Blending = Blending.Additive, TwoSided = true }),
        _ => Placed(new Material("Scenery") { Order = SceneryOrder }),
    };

    private Material Placed(Material material, Texture? light = null)
    {
        material.Set("uPanorama", panorama);
        material.Set("uCourse", new Vector4(Course.SightAhead, Course.SightBehind, Course.Verge, Course.Length));
        if (light is not null)
            material.Set("uLightMap", light);
        return material;
    }
}
