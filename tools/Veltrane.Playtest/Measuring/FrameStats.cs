using System.Diagnostics;

namespace Veltrane.Playtest;

/// <summary>Times each frame, counts what the main thread allocates in it, and what the whole game spent of the processor.</summary>
internal sealed class FrameStats
{
    private const int MostFramesKept = 200_000;
    private readonly List<(double LogicMs, double FrameMs, int DrawCalls, long Bytes)> frames = [];
    private TimeSpan processorAtTake = ProcessorTime();
    private long beganAt;
    private long bytesBefore;
    private double logicMs;

    public void BeginFrame() => (bytesBefore, beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void EndLogic() => logicMs = Stopwatch.GetElapsedTime(beganAt).TotalMilliseconds;

    public void EndFrame(int drawCalls)
    {
        double frameMs = Stopwatch.GetElapsedTime(beganAt).TotalMilliseconds;
        if (frames.Count < MostFramesKept)
            frames.Add((logicMs, frameMs, drawCalls, GC.GetAllocatedBytesForCurrentThread() - bytesBefore));
    }

    public FrameFigures Take()
    {
        var processor = ProcessorTime();
        var spent = processor - processorAtTake;
        processorAtTake = processor;
        var figures = new FrameFigures(
            frames.Count,
            Percentile(frames.Select(frame => frame.LogicMs), 0.5),
            Percentile(frames.Select(frame => frame.FrameMs), 0.5),
            Percentile(frames.Select(frame => frame.FrameMs), 0.99),
            Math.Round(spent.TotalMilliseconds / Math.Max(1, frames.Count), 1),
            (int)Percentile(frames.Select(frame => (double)frame.DrawCalls), 0.5),
            frames.Sum(frame => frame.Bytes) / Math.Max(1, frames.Count),
            Environment.WorkingSet >> 20);
        frames.Clear();
        return figures;
    }

    /// <summary>
    /// The processor time of every thread of the process: a software renderer fills pixels on threads of its own, which the
    /// time of a frame on the main thread does not show.
    /// </summary>
    private static TimeSpan ProcessorTime() => Environment.CpuUsage.TotalTime;

    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : Math.Round(sorted[(int)Math.Ceiling(share * sorted.Length) - 1], 3);
    }
}
