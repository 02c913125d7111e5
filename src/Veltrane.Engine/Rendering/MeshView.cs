namespace Veltrane.Engine.Rendering;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    private MeshView? materialOwner;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The material, which other views may share: change it through <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; private set; } = material;

    /// <summary>The view is drawn while the nearest point of its bounds is at least this far from the camera.</summary>
    public float VisibleFrom { get; init; }

    /// <summary>
    /// The view is drawn while that point is nearer than this. With <see cref="VisibleFrom"/>, a level of detail.
    /// </summary>
    public float VisibleTo { get; init; } = float.PositiveInfinity;

    /// <summary>The material as this view's own copy, free to change.</summary>
    public Material OwnMaterial()
    {
        if (materialOwner != this)
            (Material, materialOwner) = (Material.Clone(), this);
        return Material;
    }
}
