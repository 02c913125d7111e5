namespace Veltrane.Content.Garage;

/// <summary>Hangs the meshes of the car on show under the floor, where their shader turns them upside down.</summary>
internal sealed class CarReflection : Component
{
    private readonly Material mirrored = new("ShowroomMirror") { TwoSided = true };
    private Entity? reflected;

    protected override void OnAfterFrame()
    {
        var car = VeltraneMgrData.Inst.curCar.OrNull();
        if (car == reflected)
            return;
        reflected = car;
        Entity.DestroyChildren();
        if (car is null)
            return;
        Entity.LocalRotation = car.Rotation;
        foreach (var view in car.AllInChildren<MeshView>().Where(view => view.Material.Blending == Blending.Opaque))
        {
            var image = new Entity(view.Entity.Name).At(car.ToLocal(view.Entity.Position));
            image.LocalRotation = Quaternion.Conjugate(car.Rotation) * view.Entity.Rotation;
            image.With(new MeshView(view.Mesh, mirrored) { VisibleFrom = view.VisibleFrom, VisibleTo = view.VisibleTo }).SetParent(Entity);
        }
    }
}
