using System.Diagnostics;

namespace Veltrane.Engine;

/// <summary>The time of the running world.</summary>
public static class Clock
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    private static long startedAt;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public static double Time { get; private set; }

    /// <summary>How far the frame is ahead of the last physics step, in seconds.</summary>
    public static float PhysicsLag { get; internal set; }

    public static long Frame { get; private set; }

    /// <summary>Seconds on the wall clock since the world began.</summary>
    public static double RealTime => Stopwatch.GetElapsedTime(startedAt).TotalSeconds;

    internal static void Reset() => (Delta, Time, Frame, PhysicsLag, startedAt) = (1 / 30f, 0, 0, 0, Stopwatch.GetTimestamp());

    internal static void BeginFrame(float delta) => (Delta, Time, Frame) = (delta, Time + delta, Frame + 1);
}
