namespace Veltrane.Game.Race;

/// <summary>The trails of a nitro burst: each picture is blended into those before it, where a mask allows.</summary>
public sealed class MotionBlurAlpha : OverlayEffect
{
    private const string ShaderName = "ImageEffect/MotionBlurAlpha";
    private const float FaintestBlur = 0.1f;
    private const int SofteningFactor = 4;

    /// <summary>How much of the earlier pictures stays, and the amount that it is easing to.</summary>
    public float blurAmount = 0.8f, wantCount;

    /// <summary>Whether the trails are softened as well.</summary>
    public bool extraBlur;

    private RenderTarget? trails, softened;

    protected override Blending Blending => Blending.Translucent;

    /// <summary>Blurs the player's view, or stops.</summary>
    public static void Switch(bool on)
    {
        var camera = Camera.Main?.Entity;
        if (camera?.Get<MotionBlurAlpha>() is { } blur)
        {
            (blur.wantCount, blur.Enabled) = (on ? 1 : 0, on);
        }
        else if (on)
        {
            var mask = VeltraneMgr.Loader.LoadTexture("dongtaimohuMengban");
            camera?.Add(new MotionBlurAlpha { shader = ShaderName, blendTexture = mask, blurAmount = 0, wantCount = 1 });
        }
    }

    public override void Apply(IDarkroom darkroom, RenderTarget source, RenderTarget destination)
    {
        if (trails is null || (trails.Width, trails.Height) != (source.Width, source.Height))
        {
            (trails, softened) = (new RenderTarget(source.Width, source.Height), null);
            darkroom.Draw(source, trails);
        }
        if (extraBlur)
        {
            softened ??= new RenderTarget(
                Math.Max(1, source.Width / SofteningFactor), Math.Max(1, source.Height / SofteningFactor));
            darkroom.Draw(trails, softened);
            darkroom.Draw(softened, trails);
        }
        blurAmount = Maths.Lerp(blurAmount, wantCount, Clock.Delta);
        Material.Set("_AccumOrig", 1 - blurAmount);
        Material.Set("_BlendTex", blendTexture);
        darkroom.Draw(source, trails, Material);
        darkroom.Draw(trails, destination);
        if (wantCount == 0 && blurAmount <= FaintestBlur)
            (blurAmount, Enabled) = (0, false);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        trails = softened = null;
    }
}
