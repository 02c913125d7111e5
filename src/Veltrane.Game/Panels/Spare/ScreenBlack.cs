namespace Veltrane.Game.Panels;

/// <summary>Darkens its camera's picture.</summary>
public sealed class ScreenBlack : ImageEffect
{
    /// <summary>The name of the shader.</summary>
    public string? curShader;

    /// <summary>From 0, the picture as it is, to 1.</summary>
    public float blendOpacity;

    private Material? curMaterial;

    public override void Apply(IDarkroom darkroom, RenderTarget source, RenderTarget destination)
    {
        if (curShader is not null)
            (curMaterial ??= new Material(curShader)).Set("_Opacity", blendOpacity);
        darkroom.Draw(source, destination, curMaterial);
    }

    protected override void OnStart() => Enabled = curShader is null || Material.HasShader(curShader);

    protected override void OnFrame() => blendOpacity = Maths.Clamp01(blendOpacity);

    protected override void OnDeactivate() => curMaterial = null;
}
