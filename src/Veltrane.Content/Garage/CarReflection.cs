namespace Veltrane.Content.Garage;

/// <summary>Shows the car on show once more, through a shader that hangs it upside down under the floor.</summary>
internal sealed class CarReflection : Component
{
    private readonly Material mirrored = new("ShowroomMirror") { TwoSided = true, Mirrors = true };
    private Entity? reflected;

    protected override void OnAfterFrame()
    {
        var car = VeltraneMgrData.Inst.curCar.OrNull();
        if (car == reflected)
            return;
        reflected = car;
        Entity.DestroyChildren();
        // The level of detail that is meant for the distance is fine enough for a reflection.
        var bodies = car?.AllInChildren<MeshView>().Where(view => view.Material.Blending == Blending.Opaque);
        if (bodies?.MaxBy(view => view.VisibleTo) is not { } body)
            return;
        Entity.LocalRotation = body.Entity.Rotation;
        new Entity("Image").With(new MeshView(body.Mesh, mirrored)).SetParent(Entity);
    }
}
