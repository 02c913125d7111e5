namespace Veltrane.Engine.Rendering;

/// <summary>A photograph of a model on a clear background, so that a thumbnail shows the very thing it stands for.</summary>
/// <remarks>A mesh can wear one too. It is then taken in the light of the scene, and has its alpha multiplied in.</remarks>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="stage">Builds an inert tree with the meshes, one <see cref="Camera"/> and one <see cref="Atmosphere"/>.</param>
public sealed class PortraitTexture(int width, int height, Func<Entity> stage) : Texture(width, height)
{
    public Entity Stage() => stage();

    /// <summary>What the photograph hides, once the renderer has taken it for a mesh to wear; null before.</summary>
    public CoverageMap? Coverage { get; set; }
}
