namespace Veltrane.Engine.Timing;

/// <summary>Curves that shape a change: each takes the share of the time that has passed to the share of the way.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>Starts fast and settles; the default of every tween.</summary>
    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Shoots a little past the end and comes back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
