namespace Veltrane.Game.Race;

/// <summary>A label that drifts from its place as the main camera moves.</summary>
public sealed class CarTip : Component
{
    private static readonly Vector2 DriftPerUnit = new(30, -50);

    private Entity? cameraTrans;
    private Vector2 home;

    protected override void OnFrame()
    {
        if (cameraTrans.OrNull() is { } camera)
            Entity.Position = new Vector3(home + camera.Position.XY() * DriftPerUnit, 0);
        else if (Camera.Main is { } main)
            (cameraTrans, home) = (main.Entity, Entity.Position.XY());
    }
}
