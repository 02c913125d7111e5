namespace Veltrane.Game.Race;

/// <summary>Steers a prototype car by swinging it round a point beside it.</summary>
internal static class PivotSteering
{
    private const float PivotDistance = 15;
    private const float DegreesPerUnit = 4;

    /// <summary>The reference angle in degrees says on which side the pivot lies, and how far out.</summary>
    public static void Swing(Entity car, float steer, float reference, float travelled)
    {
        var pivot = car.Position + car.Right * (PivotDistance / MathF.Sin(float.DegreesToRadians(reference)) * steer);
        car.Orbit(pivot, car.Up, DegreesPerUnit * travelled * steer);
    }
}
