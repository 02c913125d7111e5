namespace Veltrane.Game.Race;

/// <summary>Tries out a motion blur on its camera's picture.</summary>
public sealed class MotionBlurTest : ImageEffect
{
    public float distance = 0.02f;

    /// <summary>Two numbers for the shader to experiment with.</summary>
    public float aaa, jjj;

    /// <summary>The name of the shader; without one the picture stays as it is.</summary>
    public string? shader;

    private Material? mat;

    public override void Apply(IDarkroom darkroom, RenderTarget source, RenderTarget destination)
    {
        mat?.Set("_aaa", aaa);
        mat?.Set("_jjj", jjj);
        mat?.Set("_distance", distance);
        darkroom.Draw(source, destination, mat);
    }

    protected override void OnStart() => mat = Material.HasShader(shader) ? new Material(shader!) : null;
}
