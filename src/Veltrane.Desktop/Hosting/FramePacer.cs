using System.Diagnostics;

namespace Veltrane.Desktop.Hosting;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt;

    /// <summary>
    /// Waits until the next frame is due, and answers the seconds that it covers: exactly one beat unless it is late.
    /// </summary>
    public float Wait(int framesPerSecond)
    {
        double beat = 1.0 / framesPerSecond;
        double passed = clock.Elapsed.TotalSeconds - lastFrameAt;
        if (passed < beat)
            Thread.Sleep(TimeSpan.FromSeconds(beat - passed));
        double covered = Math.Max(passed, beat);
        lastFrameAt += covered;
        return (float)covered;
    }
}
