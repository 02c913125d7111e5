namespace Veltrane.Content.Garage;

/// <summary>
/// Keeps the whole car in the picture when the camera flies in to the upgrade view, which is too close for any fair lens:
/// the showroom and its car slide back, to the right of the page.
/// </summary>
internal sealed class Stage : Component
{
    public const float Lens = 34;

    /// <summary>The orbit never comes nearer than this, so only the flight moves the stage.</summary>
    public const float NearestOrbit = 6;

    private const float CloseLens = 42, CloseDistance = 3.8f, Easing = 8;
    private static readonly Vector3 CloseOffset = new(0.3f, -0.25f, 3.1f);

    private float closeness;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        float wanted = Maths.InverseLerp(NearestOrbit - 0.1f, CloseDistance, camera.Entity.Position.Length());
        float next = MathF.Abs(wanted - closeness) < 0.001f ? wanted : Maths.Lerp(closeness, wanted, Easing * Clock.Delta);
        if (next == 0 && closeness == 0)
            return;
        closeness = next;
        camera.FieldOfView = float.Lerp(Lens, CloseLens, closeness);
        Entity.Position = CloseOffset * closeness;
        VeltraneMgrData.Inst.curCar.OrNull()?.Position = Entity.Position;
    }
}
