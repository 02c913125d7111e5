namespace Veltrane.Content.Race;

/// <summary>
/// Smooths what is seen of a traffic car. It moves in physics steps, which do not keep time with the frames, so the view runs
/// on by the difference; and a car that is put on the road arrives from the fog instead of appearing in plain sight.
/// </summary>
internal sealed class TrafficGlide : Component
{
    private const float ArrivalSeconds = 0.7f;
    private const float ArrivalDistance = 260;
    private float age;

    protected override void OnActivate() => age = 0;

    protected override void OnAfterFrame()
    {
        age += Clock.Delta;
        var car = Entity.Parent!;
        float away = 1 - Ease.Out(Maths.Clamp01(age / ArrivalSeconds));
        float ahead = car.Require<CarLineAI>().Drift * Clock.PhysicsLag + ArrivalDistance * away * away;
        Entity.Position = car.Position + new Vector3(0, 0, ahead);
    }
}
