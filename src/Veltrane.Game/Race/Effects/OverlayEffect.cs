namespace Veltrane.Game.Race;

/// <summary>Lays a texture over its camera's picture through a shader. Without its shader it switches itself off.</summary>
public abstract class OverlayEffect : ImageEffect
{
    /// <summary>The name of the shader.</summary>
    public string? shader;

    public Texture? blendTexture;

    private Material? material;

    protected virtual Blending Blending => default;

    protected Material Material => material ??= new Material(shader!) { Blending = Blending };

    protected override void OnStart() => Enabled &= Material.HasShader(shader);

    protected override void OnDeactivate() => material = null;
}
