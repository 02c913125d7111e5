namespace Veltrane.Game.Race;

/// <summary>Bakes the still scenery under its object into one mesh for each material.</summary>
public sealed class OrvelMergeMesh : Component
{
    /// <summary>The resource path of the material that <see cref="MergeMesh"/> gives everything.</summary>
    public const string SingleMaterial = "Materials/Koala";

    /// <summary>The other way to merge: everything into one mesh on this object, with the parts hidden.</summary>
    public void MergeMesh()
    {
        var material = Assets.Require<Material>(SingleMaterial);
        Matrix4x4.Invert(Entity.WorldMatrix, out var toLocal);
        Entity.Add(new MeshView(Merge(Entity.AllInChildren<MeshView>(), toLocal), material));
        foreach (var child in Entity.Children)
            child.Active = false;
    }

    protected override void OnStart()
    {
        var views = Entity.AllInChildren<MeshView>();
        foreach (var group in views.GroupBy(view => view.Material))
        {
            var merged = new Entity("new").With(new MeshView(Merge(group, Matrix4x4.Identity), group.Key)).Spawn();
            merged.SetParent(Entity, keepWorldPlacement: true);
        }
        foreach (var view in views)
        {
            // The merger's own object holds the result, so of that only the view goes.
            SceneItem part = view.Entity == Entity ? view : view.Entity;
            part.Destroy();
        }
    }

    private static Mesh Merge(IEnumerable<MeshView> views, Matrix4x4 fromWorld) =>
        Mesh.Combine(views.Select(view => (view.Mesh, view.Entity.WorldMatrix * fromWorld)));
}
