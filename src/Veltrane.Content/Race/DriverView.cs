using Veltrane.Content.Cockpit;

namespace Veltrane.Content.Race;

/// <summary>Keeps a scene's camera in the driver's seat, so that it leans with the car's body.</summary>
internal sealed class DriverView : Component
{
    private static readonly Vector3 Eye = new(0, EyeSpace.EyeHeight, 0);

    protected override void OnActivate() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var body = CarLineMgr.Required.childBody;
        (Entity.Position, Entity.Rotation) = (body.ToWorld(Eye), body.Rotation);
    }
}
