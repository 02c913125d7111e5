/*
 * Switch adds the effect to the main camera on first use and from then on only enables or disables
 * it, while Apply blends the crack texture over each picture.
 */
namespace Veltrane.Game.Race;

/// <summary>The cracked windscreen after a crash.</summary>
public sealed class BrokenGlass : OverlayEffect
{
    public float blendOpacity = 0.5f;

    /// <summary>Cracks the player's view, or mends it.</summary>
    public static void Switch(bool on)
    {
        var (camera, cracks) = (Camera.Main?.Entity, VeltraneMgr.Loader.LoadTexture("nnnnnn"));
        if (camera?.Get<BrokenGlass>() is { } glass)
            glass.Enabled = on;
        else if (on)
            camera?.Add(new BrokenGlass { shader = "ImageEffect/BrokenGlass", blendTexture = cracks });
    }

    public override void Apply(IDarkroom darkroom, RenderTarget source, RenderTarget destination)
    {
        // The base class drops its material on deactivation, so a new one needs both values set
        // again.
        Material.Set("_BlendTex", blendTexture);
        Material.Set("_Opacity", blendOpacity);
        // Without a texture, the picture is drawn with no material.
        darkroom.Draw(source, destination, blendTexture is null ? null : Material);
    }
}
